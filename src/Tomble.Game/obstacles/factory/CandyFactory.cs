namespace Tomble.Game;

/// <summary>A jam bottle that matches beside it fill. Full, it bursts at the turn's end and dyes pieces its colour.</summary>
public sealed partial class CandyFactory : Obstacle
{
    public const string FillTrigger = "InputJam";
    public const string FullTrigger = "ExplodeJam";
    public const string BurstTrigger = "EndWating";
    public const int CreateCount = 3;
    private const int SpewCandyCount = 3;
    private const float HammerDropInterval = 0.1f;
    private const float SplashSeconds = 1.9f;
    private static readonly Interval BurstDelay = new(0.01f, 0.1f);

    private readonly List<Node> listObjDropEffect = [];
    private Routine? waitingBurst;

    public int SpewCandyID { get; init; } = 5;

    public int needCreateCandyCount { get; private set; } = CreateCount;

    /// <summary>False from the moment the bottle is full until its burst is over.</summary>
    public bool completeBombCandyFactory { get; private set; } = true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakesHit())
            CrushedByNearSlot();
    }

    public void SpewCandyByBooster(BoosterType boosterType)
    {
        if (boosterType is BoosterType.Hammer or BoosterType.CandyPack)
            StartBurst(isExplode: true, beInterval: boosterType == BoosterType.Hammer);
    }

    protected override void OnDestroy() => listObjDropEffect.ForEach(Pool.Despawn);

    private static bool IsPlain(Chip? chip) => chip is { chipType: ChipType.SimpleChip, destroying: false, IsMatching: false };

    private void CrushedByNearSlot()
    {
        if (Game.isGameResult || needCreateCandyCount <= 0)
            return;
        needCreateCandyCount--;
        animator?.SetTrigger(FillTrigger);
        SoundSFX.PlayCap(SFXIndex.JamFilling);
        if (needCreateCandyCount == 0)
            StartBurst(isExplode: false, beInterval: false);
    }

    private void StartBurst(bool isExplode, bool beInterval)
    {
        // A booster's burst takes the place of one that is still waiting, or the pass would go on after the first of them.
        waitingBurst?.Stop();
        waitingBurst = Run(SpreadJam(isExplode, beInterval));
    }

    private IEnumerator SpreadJam(bool isExplode, bool beInterval)
    {
        var game = Game;
        needCreateCandyCount = 0;
        completeBombCandyFactory = false;
        animator?.SetTrigger(FullTrigger);
        yield return Wait.Until(() => game.canBombCandyFactory);
        yield return game.BoardAtRest();

        // Bottles that wait together all finish waiting in the same frame; only the first of them may go.
        do
            yield return Utils.WaitFor(game.CanISpewCandyFactory, GameMain.SettleTime);
        while (!game.CanISpewCandyFactory());

        waitingBurst = null;
        animator?.SetTrigger(BurstTrigger);
        using (game.Hold(Busy.SpewingCandyFactory))
            yield return ThrowJamDrops(isExplode ? 2 * SpewCandyCount : SpewCandyCount, beInterval);

        needCreateCandyCount = CreateCount;
        yield return game.BoardAtRest();
        completeBombCandyFactory = needCreateCandyCount != 0;
        game.SetBestMovesNull();
    }

    private IEnumerator ThrowJamDrops(int count, bool beInterval)
    {
        var candidates = Board.Cells.Where(cell => cell is { block: null, isSafeObs: false }).Select(cell => cell.GetChip())
            .Where(chip => IsPlain(chip) && chip!.id != SpewCandyID).ToList();
        yield return Wait.Seconds(BurstDelay.Draw(Rng.Rules));
        Utils.Shuffle(candidates);
        Routine? last = null;
        foreach (var chip in candidates.Take(count))
        {
            if (chip?.parentSlot is not { } holder)
                continue;
            last = Run(ThrowJamDrop(holder.slot));
            if (beInterval)
                yield return Wait.Seconds(HammerDropInterval);
        }

        yield return last;
    }

    private IEnumerator ThrowJamDrop(Slot targetSlot)
    {
        var drop = SpawnStringEffect.GetSpawnEffectObjectJamShoot(SpewCandyID);
        listObjDropEffect.Add(drop);
        SoundSFX.PlayCap(SFXIndex.JamThrowing);
        yield return Lob.Fly(drop, Node.Position, targetSlot.Node.Position);
        listObjDropEffect.Remove(drop);
        if (!targetSlot.IsAlive)
            yield break;

        var place = targetSlot.Node.Position;
        Visuals.Show(SpawnStringEffectType.JamSpreadRed + SpewCandyID, place, SplashSeconds);
        SoundSFX.PlayCap(SFXIndex.JamDrop);

        // An earlier drop may have set off a cascade that has brought a special or a goal piece here.
        var old = targetSlot.GetChip();
        if (targetSlot.block != null || (old != null && !IsPlain(old)))
            yield break;
        Board.GetNewSimpleChip(targetSlot.x, targetSlot.y, place, SpewCandyID);
        if (old != null)
            Pool.Despawn(old.Node);
    }
}
