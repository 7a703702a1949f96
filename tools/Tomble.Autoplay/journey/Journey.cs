namespace Tomble.Autoplay;

/// <summary>A new player who wins level after level and spends the coins on room after room, with only what the game gives.</summary>
public sealed class Journey : IDisposable
{
    private const int MostAttempts = 60, LossesBeforeBoosters = 2;

    private readonly ManualClock clock = new();
    private readonly GameDriver game;
    private readonly GreedyPlayer player;

    public Journey(int seed)
    {
        game = new GameDriver(new WorldOptions { Seed = seed, Clock = clock }).GoHome();
        player = new GreedyPlayer(seed);
    }

    public int Level => PlayerData.current.match3Data.level;
    public int Attempts { get; private set; }
    public int RoomsFinished { get; private set; }

    /// <summary>Buys what the coins allow, then plays the next level until it is won.</summary>
    public void WinNextLevel()
    {
        Decorate();
        for (int losses = 0; !Attempt(losses); losses++)
        {
            if (losses == MostAttempts)
                throw new PlayFaultException($"level {Level} was lost {losses} times running");
        }
        if (game.Errors.FirstOrDefault() is { } error)
            throw new PlayFaultException(error);
    }

    public void Dispose() => game.Dispose();

    private void Decorate()
    {
        for (ComeToRest(); ; ComeToRest())
        {
            int room = PlayerData.current.homeDesignData.currentRoomId;
            if (game.CanBuyNextItem)
            {
                game.BuyNextItem();
                continue;
            }
            if (game.NextItem == null)
                RoomsFinished = room;
            if (game.NextItem != null || PlayerData.current.homeDesignData.GetUnlockedRoomData(room + 1) == null)
                return;
            game.ChangeRoom(room + 1);
        }
    }

    private void ComeToRest()
    {
        for (game.SettleAtHome(); PopupSystem.Instance.Top is { } offer; game.SettleAtHome())
            game.Press($"{offer.Node.Name}/Close");
    }

    private bool Attempt(int losses)
    {
        Attempts++;
        ComeToRest();
        if (!PlayerData.current.stamina.Available())
        {
            clock.Advance(TimeSpan.FromHours(3));
            game.Wait(2);
        }
        var stock = PlayerData.current.match3Data.headStartBoosterCounts;
        game.StartLevelFromHome(losses < LossesBeforeBoosters ? [] : [.. Enum.GetValues<HeadStartBoosterType>().Where(IsAtHand)]);
        game.FollowLevelTutorial();
        if (game.PlayLevel(player))
        {
            game.CollectWin();
            return true;
        }
        game.RefuseMoves();
        game.LeaveRetryPopup();
        return false;

        bool IsAtHand(HeadStartBoosterType type) => stock[(int)type] > 0 && Level > BoosterUtility.GetHeadStartUnlockLevel((int)type);
    }
}
