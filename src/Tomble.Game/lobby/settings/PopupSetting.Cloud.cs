/*
 * Signs the player in to the cloud service and goes on with the cloud copy if one is restored, for
 * both saving and restoring. Both go through SignInAndRestore, which shows the waiting state, asks
 * for the service id and then retrieves the data; a failed sign-in ends the wait with a message.
 * The two share isAskingCloud, so a press made while a request is waiting is ignored. A restored
 * copy is followed by a load of the home design scene.
 */
namespace Tomble.Game;

public sealed partial class PopupSetting
{
    private bool isAskingCloud;

    public required Node saveGameIcon { get; init; }

    public required Node saveGameLoading { get; init; }

    public required Node restoreGameIcon { get; init; }

    public required Node restoreGameLoading { get; init; }

    public required Node loginTick { get; init; }

    private static CloudServicesManager Cloud => CloudServicesManager.Instance;

    /// <summary>Signs in, and goes on with the cloud copy if there is one.</summary>
    public void SaveGame()
    {
        if (!Cloud.IsReady())
        {
            SignInAndRestore(saveGameIcon, saveGameLoading, signedIn: () => Say("Sign In Successfully!"), quiet: true);
        }
    }

    public void RestoreGameData() => SignInAndRestore(restoreGameIcon, restoreGameLoading, signedIn: null, quiet: false);

    private static void Say(string message) => PopupUtility.OpenPopupLiteMesage(message);

    private void ShowSignIn() => loginTick.SetActive(Cloud.IsReady());

    /// <summary>Unless it is quiet, it says whether a cloud copy was restored or none was found.</summary>
    private void SignInAndRestore(Node icon, Node spinner, Action? signedIn, bool quiet)
    {
        if (isAskingCloud)
        {
            return;
        }
        SetWaiting(true);
        try
        {
            Cloud.GetGamesServiceId(Retrieve, failed: () => Fail(CustomLocalization.Text("settings_sign_in_failed")));
        }
        catch (Exception error) when (error is InvalidOperationException or IOException)
        {
            // An exception from the call itself ends in Fail just as the failed callback does, so
            // the waiting state is undone either way.
            Fail(error.Message);
        }

        void Fail(string message)
        {
            SetWaiting(false);
            Say(message);
        }

        // The wait goes on past the sign-in until the data request calls back, so a second press
        // stays ignored.
        void Retrieve()
        {
            signedIn?.Invoke();
            Cloud.RetrieveData(
                CloudServicesManager.SaveCollection,
                restored =>
                {
                    SetWaiting(false);
                    if (restored)
                    {
                        SayUnlessQuiet("settings_restored");
                        EnterRestoredGame();
                    }
                },
                nothingFound: () => SayUnlessQuiet("settings_nothing_to_restore"));
        }

        void SayUnlessQuiet(string key)
        {
            if (!quiet)
            {
                Say(CustomLocalization.Text(key));
            }
        }

        // Keeps the flag, the icon and its spinner in step, and refreshes the sign-in tick, as the
        // service may have become ready meanwhile.
        void SetWaiting(bool waiting)
        {
            isAskingCloud = waiting;
            icon.SetActive(!waiting);
            spinner.SetActive(waiting);
            ShowSignIn();
        }
    }

    // The record has been replaced, so this has to happen even when the popup was closed in the meantime.
    private void EnterRestoredGame()
    {
        if (Model.Instance.isLoaded)
        {
            Log.Info("External Storage Write Permission Already Granted");
            Model.Instance.Save();
        }
        LoadSceneUtility.LoadScene(LoadSceneUtility.HomeDesignSceneName, PostloadAction: () =>
        {
            // When the popup has been closed or covered by another in the meantime, there is
            // nothing on top to close here.
            if (PopupSystem.Instance.Top == this)
            {
                CloseInternal();
            }
        });
    }
}
