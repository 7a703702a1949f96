namespace Tomble.Game;

/// <summary>
/// Signs in to the games service and, with its code, to the cloud; by itself once the player has done so before.
/// </summary>
public sealed class PlatformSignInManager : ComponentSingleton<PlatformSignInManager>
{
    private IGamesService Games => World.Service<IGamesService>();

    public bool IsAuthentic() => Games.IsAuthenticated;

    public void AuthenticateManually(Action? callback, Action? failed = null) =>
        Games.Authenticate(status => ProcessAuthentication(status, callback, failed));

    public void ProcessAuthentication(SignInStatus status, Action? callback, Action? failed = null)
    {
        if (status == SignInStatus.Success)
        {
            GetTokenId(code => CloudServicesManager.Instance.SignInWithCredential(code, callback, failed));
        }
        else
        {
            failed?.Invoke();
        }
    }

    public void GetTokenId(Action<string> action) => Games.RequestServerCode(action);

    protected override void OnStart()
    {
        if (Prefs.GetInt(CloudServicesManager.LoginKey) == 1)
        {
            AuthenticateManually(null);
        }
    }
}
