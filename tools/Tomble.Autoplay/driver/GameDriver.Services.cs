namespace Tomble.Autoplay;

public sealed partial class GameDriver
{
    public bool IsAdShown => World.Scenes.Find<AdCard>() != null;

    /// <summary>Every analytics event so far, as "name" or "name parameter=value".</summary>
    public IEnumerable<string> AnalyticsEvents => (World.Files.ReadText(FileAnalytics.FileName) ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' ', 2)[1]);

    /// <summary>Makes a record that of a player who has been home before, so that no story or tutorial greets them.</summary>
    public static void SkipWelcome(PlayerData player) => player.homeDesignData.unlockedRoomData[0].enterTimeCount++;

    /// <summary>On the start screen, changes the record as if it had been saved that way.</summary>
    public GameDriver Prepare(Action<PlayerData> change)
    {
        World.MakeCurrent();
        change(PlayerData.current);
        MapData.main = new MapData(PlayerData.current.match3Data.level);
        return this;
    }

    /// <summary>Presses Play on the start screen and waits for the home scene.</summary>
    public GameDriver GoHome(Action<PlayerData>? prepare = null)
    {
        if (prepare != null)
        {
            Prepare(prepare);
        }

        Press("Start/Play");
        Until(() => World.Scenes.Active.Name == LoadSceneUtility.HomeDesignSceneName && !LoadSceneUtility.IsLoading);
        return this;
    }

    /// <summary>Sits through the ad that is coming or on screen, and takes its reward.</summary>
    public void WatchAd() => LeaveAd("Ad/Finish");

    public void CloseAdEarly() => LeaveAd("Ad/Close");

    /// <summary>Taps the reward popup and waits until the currency bar has caught up.</summary>
    public void CollectRewards()
    {
        Until(() => PopupSystem.Instance.Top is PopupReward popup && popup.CanClose());
        Press("PopupReward/Collect");
        Wait(2);
    }

    private void LeaveAd(string button)
    {
        Press(button);
        Until(() => !IsAdShown);
    }
}
