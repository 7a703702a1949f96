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

/// <summary>
/// A store's answer. The fields are those of the document read, null when there is none that can be read. A document that
/// could not be read is first kept under another name, which nothing reads or writes again.
/// </summary>
public sealed record CloudAnswer(
    string? Failure = null, IReadOnlyDictionary<string, string>? Fields = null, string? DamageKeptAs = null);

/// <summary>Collections of documents, each a map of named texts.</summary>
public interface ICloudStore
{
    void CheckDependencies(Action<string?> answer);

    /// <summary>Replaces the document, once one there that cannot be read is kept.</summary>
    void Write(string collection, string id, IReadOnlyDictionary<string, string> fields, Action<CloudAnswer> answer);

    void Read(string collection, string id, Action<CloudAnswer> answer);
}

/// <summary>Texts by key that can be changed without a new version of the game.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, string> values, Action answer);

    void FetchAndActivate(Action<string?> answer);

    string GetString(string key);
}
