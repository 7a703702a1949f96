namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float CrowSettleSeconds = 0.1f;
    private const float CrowAttackExtraSeconds = 0.4f;

    /// <summary>Lets every crow move or attack.</summary>
    public IEnumerator DoMoveCrow()
    {
        magicalCrowHitCount = 0;
        yield return BoardAtRest();
        if (isGameResult)
            yield break;

        using (HoldBoard(animates: true))
        {
            BoardManager.main.listCrowBlock.ForEach(crow => crow.MoveCrow());
            yield return Wait.Seconds(CrowMovingTime + CrowSettleSeconds);
            if (magicalCrowHitCount > 0)
                yield return Wait.Seconds(CrowAttackExtraSeconds);
            SlotGravity.Reshading();
        }

        yield return BoardAtRest();
    }

    /// <summary>Gives every pastry bag its turn, unless a jail was broken during this one.</summary>
    public IEnumerator DoShotPastryBag()
    {
        yield return BoardAtRest();
        yield return Utils.WaitFor(CanIGravity, SettleTime);
        List<Routine> shots = [];
        foreach (var bag in BoardManager.main.listPastryBag)
        {
            if (canMakeChocolateJail)
                shots.Add(bag.Run(bag.ShotChocolate()));
            yield return null;
        }

        // Every one of them: the last bag may be resting while an earlier one shoots.
        while (shots.Exists(static shot => shot.IsRunning))
            yield return null;
        canMakeChocolateJail = true;
    }

    /// <summary>Starts every slime's breeding. They hold the board themselves, and are not waited for.</summary>
    public IEnumerator DoBreedingSlime()
    {
        yield return BoardAtRest();
        foreach (var slime in BoardManager.main.listSlime)
        {
            slime.Run(slime.DoBreeding());
            yield return null;
        }
    }
}
