namespace Tomble.Game;

// These services answer in a later frame. An answer's text, where it has one, says what went wrong; null is success.

public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,
}

/// <summary>Knows who is playing, and vouches for them with a code that works once.</summary>
public interface IGamesService
{
    string Name { get; }

    bool IsAuthenticated { get; }

    void Authenticate(Action<SignInStatus> answer);

    void RequestServerCode(Action<string> answer);
}

/// <summary>Trades a games service's code for a cloud user.</summary>
public interface ICloudAuth
{
    string? CurrentUserId { get; }

    void SignIn(string code, Action<string?> answer);
}

/// <summary>Collections of documents, each a map of named texts.</summary>
public interface ICloudStore
{
    void CheckDependencies(Action<string?> answer);

    void Write(string collection, string id, IReadOnlyDictionary<string, string> fields, Action<string?> answer);

    /// <summary>Answers with null when the document is missing or cannot be read.</summary>
    void Read(string collection, string id, Action<IReadOnlyDictionary<string, string>?> answer);
}

/// <summary>Texts by key that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values, Action answer);

    void FetchAndActivate(Action<string?> answer);

    string GetString(string key);
}
