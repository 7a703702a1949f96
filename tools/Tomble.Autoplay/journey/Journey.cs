namespace Tomble.Autoplay;

/// <summary>
/// A new player who wins level after level and spends the coins on room after room, with only what the game gives.
/// </summary>
public sealed class Journey : IDisposable
{
    private const int MostAttempts = 60, LossesBeforeBoosters = 2;

    /// <summary>An offer may open a moment after coming home.</summary>
    private const float OfferPatience = 2;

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

    public int RoomsFinished => game.NextItem == null ? Room : Room - 1;

    private static int Room => PlayerData.current.homeDesignData.currentRoomId;

    private bool CanMoveOn => game.NextItem == null && PlayerData.current.homeDesignData.GetUnlockedRoomData(Room + 1) != null;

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
        game.Wait(OfferPatience);
        for (ComeToRest(); game.CanBuyNextItem || CanMoveOn; ComeToRest())
        {
            if (CanMoveOn)
                game.ChangeRoom(Room + 1);
            else
                game.BuyNextItem();
        }
    }

    private void ComeToRest()
    {
        for (game.SettleAtHome(); PopupSystem.Instance.Top is { } offer; game.SettleAtHome())
        {
            if (offer is PopupReward)
                game.CollectRewards();
            else if (game.TryUntil(() => offer.CanClose(), 2))
                game.Press($"{offer.Node.Name}/Close");
            else
                throw new PlayFaultException($"{offer.Node.Name} cannot be closed");
        }
    }

    private void GoAwayForLives()
    {
        game.World.SetPaused(true);
        clock.Advance(TimeSpan.FromSeconds(Stamina.MaxStaminaCount * Stamina.StaminaFillDuration));
        game.World.SetPaused(false);
        game.Wait(2);
    }

    private bool Attempt(int losses)
    {
        Attempts++;
        ComeToRest();
        if (!PlayerData.current.stamina.Available())
            GoAwayForLives();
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
        game.Wait(OfferPatience);
        return false;

        bool IsAtHand(HeadStartBoosterType type) =>
            stock[(int)type] > 0 && Level > BoosterUtility.GetHeadStartUnlockLevel((int)type);
    }
}
