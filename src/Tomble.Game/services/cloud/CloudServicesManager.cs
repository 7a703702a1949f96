using System.Text.Json;

namespace Tomble.Game;

/// <summary>The cloud sign-in, the cloud copy of the player record, and the remote configuration.</summary>
public sealed class CloudServicesManager : ComponentSingleton<CloudServicesManager>
{
    public const string SaveCollection = "save_game_data";
    public const string LoginKey = "Login";

    private const string RecordField = "datas", SurveyKey = "google_form_url";
    private const float LoadGameDelay = 2;

    private ICloudAuth? auth;
    private ICloudStore? db;
    private bool IsRemoteConfigActivated, IsSignedIn, isStoreFailing;

    private IRemoteConfig Config => World.Service<IRemoteConfig>();

    /// <summary>Signed in to the games service and to the cloud.</summary>
    public bool IsReady() => PlatformSignInManager.Instance.IsAuthentic() && !string.IsNullOrEmpty(auth?.CurrentUserId);

    /// <summary>Runs the callback once the player is signed in, signing in first if need be.</summary>
    public void GetGamesServiceId(Action? callback, Action? failed = null)
    {
        if (IsReady() || IsSignedIn)
        {
            callback?.Invoke();
        }
        else
        {
            PlatformSignInManager.Instance.AuthenticateManually(callback, failed);
        }
    }

    public void SignInWithCredential(string idToken, Action? callback, Action? failed = null)
    {
        if (string.IsNullOrEmpty(idToken))
        {
            failed?.Invoke();
            return;
        }

        checkInstance();
        auth.SignIn(idToken, failure =>
        {
            if (failure != null)
            {
                string message = $"Failed to sign in with {World.Service<IGamesService>().Name}: {failure}";
                Log.Error(message);
                failed?.Invoke();
                PopupUtility.OpenPopupLiteMesage(message);
                return;
            }

            Prefs.SetInt(LoginKey, 1);
            Log.Info("Signed in to the cloud.");
            IsSignedIn = true;
            callback?.Invoke();
        });
    }

    /// <summary>Uploads the live record; false when the player has never signed in.</summary>
    public bool SaveGame()
    {
        if (Prefs.GetInt(LoginKey) != 1)
        {
            return false;
        }

        // Saved first, so that the copy carries the time of the game here.
        Model.SaveNow();
        StoreData(SaveCollection, new Dictionary<string, string> { [RecordField] = PlayerData.current.ToJson() }, null);
        return true;
    }

    public IEnumerator LoadGame()
    {
        yield return Wait.Seconds(LoadGameDelay);
        RetrieveData(SaveCollection, null);
    }

    /// <summary>Replaces the user's document. The callback runs only once that has succeeded.</summary>
    public void StoreData(string collectionName, IReadOnlyDictionary<string, string> data, Action? callback)
    {
        if (RequireUser() is not { } user)
        {
            return;
        }

        db!.Write(collectionName, user, data, answer =>
        {
            TellKeptAside(answer);

            // Told once, as a failing save is: the player must not think the cloud copy current.
            string? failure = answer.Failure;
            bool wasFailing = isStoreFailing;
            isStoreFailing = failure != null;
            if (failure != null)
            {
                Log.Error($"Failed to store data: {failure}");
                if (!wasFailing)
                {
                    PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("save_cloud_failed"));
                }

                return;
            }

            Log.Info("Data updated successfully!");
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Makes the user's document the live record, once the record it replaces is kept aside; asks first when that one has
    /// reached a higher level, or was saved later or at a time unknown. The callback hears whether the record was
    /// replaced; the other one runs first, when there is no document that can be read.
    /// </summary>
    public void RetrieveData(string collectionName, Action<bool>? callback, Action? nothingFound = null)
    {
        if (RequireUser() is not { } user)
        {
            callback?.Invoke(false);
            return;
        }

        db!.Read(collectionName, user, answer =>
        {
            if (answer.Fields?.GetValueOrDefault(RecordField) is not { } json || Parse(json) is not { } cloud)
            {
                if (!TellKeptAside(answer))
                {
                    nothingFound?.Invoke();
                }

                callback?.Invoke(false);
                return;
            }

            Model.SaveNow();
            var here = PlayerData.current;
            if (here.match3Data.level > cloud.match3Data.level || !cloud.IsSavedNoEarlierThan(here))
            {
                PopupRestoreCloud.Ask(here, cloud, restores => callback?.Invoke(restores && Replace(cloud)));
            }
            else
            {
                callback?.Invoke(Replace(cloud));
            }
        });
    }

    public void SetDefaultConfigs() =>
        Config.SetDefaults(new Dictionary<string, string> { [SurveyKey] = "" }, () => Log.Info("Set defaults done!"));

    public void FetchRemoteConfig() => Config.FetchAndActivate(failure =>
    {
        IsRemoteConfigActivated = failure == null;
        if (IsRemoteConfigActivated)
        {
            Log.Info("Remote Config Activation Success.");
        }
        else
        {
            Log.Error("Activation encountered an error: " + failure);
        }
    });

    /// <summary>The survey's address; null until the remote configuration is active.</summary>
    public string? GetGoogleFormUrl() => IsRemoteConfigActivated ? Config.GetString(SurveyKey) : null;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(auth), nameof(db))]
    public void checkInstance()
    {
        auth ??= World.Service<ICloudAuth>();
        db ??= World.Service<ICloudStore>();
    }

    /// <summary>Does nothing: the sign-in state is taken from the answers of the services, and there is no signing out.</summary>
    public void AuthStateChanged(object sender, EventArgs arguments)
    {
    }

    protected override void OnStart() => World.Service<ICloudStore>().CheckDependencies(failure =>
    {
        if (failure != null)
        {
            Log.Error("The cloud services are not available: " + failure);
            return;
        }

        SetDefaultConfigs();
        FetchRemoteConfig();
        checkInstance();
        IsSignedIn |= IsReady();
    });

    private string? RequireUser()
    {
        if (IsSignedIn)
        {
            return auth?.CurrentUserId;
        }

        PopupUtility.OpenPopupLiteMesage("You haven't signed in yet!");
        PlatformSignInManager.Instance.AuthenticateManually(null);
        return null;
    }

    /// <summary>Says where a cloud copy that could not be read was kept, if one was.</summary>
    private static bool TellKeptAside(CloudAnswer answer)
    {
        if (answer.DamageKeptAs is { } keptAs)
        {
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("save_cloud_unreadable", keptAs));
        }

        return answer.DamageKeptAs != null;
    }

    private static PlayerData? Parse(string json)
    {
        try
        {
            return PlayerData.FromJson(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Kelvane CloudServicesManager.RetrieveData ex: {error.Message}");
            return null;
        }
    }

    /// <summary>The game on this computer is written aside first, with the room on screen; without that it stays.</summary>
    private static bool Replace(PlayerData cloud)
    {
        Model.Instance.UpdatePlayerHomeDesignData();
        try
        {
            World.Current.Get<SaveFile>().KeepAside(PlayerData.current);
        }
        catch (IOException error)
        {
            Log.Warning($"The game on this computer cannot be kept aside, so it is not replaced: {error.Message}");
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("restore_not_kept"));
            return false;
        }

        Model.Instance.Restore(cloud);
        MapData.main = new MapData(cloud.match3Data.level);
        return true;
    }
}
