namespace Tomble.Game;

/// <summary>
/// The player's profile, named by a file in the cloud folder, so that computers which share the folder share the player.
/// </summary>
public sealed class LocalProfile(World world, IFileStore cloudFolder) : IGamesService, ICloudAuth
{
    public const string FileName = "profile.txt";
    public const string DefaultUserId = "player";

    private readonly HashSet<string> unusedCodes = [];
    private int codesIssued;

    public string Name => "your local profile";

    public bool IsAuthenticated { get; private set; }

    public string? CurrentUserId { get; private set; }

    public void Authenticate(Action<SignInStatus> answer) => world.Post(() =>
    {
        IsAuthenticated = true;
        answer(SignInStatus.Success);
    });

    public void RequestServerCode(Action<string> answer) => world.Post(() =>
    {
        // The code never leaves this process, so it has to be unique but need not be secret.
        string code = $"{world.Frame}-{++codesIssued}";
        if (IsAuthenticated)
        {
            unusedCodes.Add(code);
        }

        answer(code);
    });

    public void SignIn(string code, Action<string?> answer) =>
        world.Post(() => answer(unusedCodes.Remove(code) ? ReadUser() : "The code is unknown or has been used."));

    private string? ReadUser()
    {
        try
        {
            string id = cloudFolder.ReadText(FileName)?.Trim() is { Length: > 0 } named ? named : DefaultUserId;
            if (!FolderCloudStore.IsSafeId(id))
            {
                return $"The name in {FileName} may hold only letters, digits, - and _.";
            }

            CurrentUserId = id;
            return null;
        }
        catch (IOException error)
        {
            return error.Message;
        }
    }
}
