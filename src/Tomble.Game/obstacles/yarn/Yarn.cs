namespace Tomble.Game;

/// <summary>A cell of a thread that runs between two buttons. When a button breaks, its threads unravel.</summary>
public sealed partial class Yarn : Obstacle
{
    private const int MaxButtonLevel = 3;
    private const float ThreadOffset = 17;
    private const float ChipSeconds = 1;
    private const float BreakSeconds = 1.5f;
    private const float BigBurstSeconds = 1.433f;
    private const float SnapDelay = 0.5f;
    private const float BurstLeaveDelay = 0.2f;
    private const float UnravelStep = 0.1f;
    private const float FluffSeconds = 5;

    private readonly Dictionary<Side, Yarn> dicYarn = [];
    private readonly Dictionary<Side, Node> dicYarnImg = [];
    private Node? button;
    private bool isEnd;
    private Routine? unravelling;

    /// <summary>0 on a cell without a button.</summary>
    public int clothButtonLevel { get; private set; }

    public override bool IsLeaving => (isEnd && clothButtonLevel == 0) || unravelling is { IsRunning: true };

    public override bool EnableBoosterHammer => base.EnableBoosterHammer && clothButtonLevel > 0;

    public override bool CanBeCrushedByNearSlot() => base.CanBeCrushedByNearSlot() && clothButtonLevel > 0;

    public void CreateYarn(Side side)
    {
        if (dicYarnImg.ContainsKey(side))
            return;
        var offset = new Vector2(Utils.SideOffsetX(side), Utils.SideOffsetY(side)) * ThreadOffset;
        dicYarnImg[side] = ContentAssistant.main.GetItem("YarnImg").SetParent(Body).At(offset).Turned(offset.Y == 0 ? 0 : 270);
    }

    public void SetSideYarn(Side side, Yarn yarn) => dicYarn[side] = yarn;

    public void CreateClothButton(int level)
    {
        if (level is < 1 or > MaxButtonLevel)
            return;
        clothButtonLevel = level;
        isEnd = true;
        button = ContentAssistant.main.GetItem($"ribbon_0{level}_before").SetParent(Body).At(0, 0).Ordered(1);
    }

    /// <summary>Every hit counts, also several in one event.</summary>
    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (clothButtonLevel == 0)
            return;
        button?.Destroy();
        clothButtonLevel--;
        Run(ProcessCrushClothButton());
    }

    /// <summary>The cell runs it, since it goes on after this block has left.</summary>
    public void RemoveYarnPath(Side side) => unravelling = slot.Run(ProcessRemoveYarnPath(side));

    public void CrushClothButtonAllLevel() => Run(ProcessCrushClothButtonAllLevel());

    public void DestroyBlock()
    {
        if (!destroying)
            Remove();
    }

    private IEnumerator ProcessCrushClothButton()
    {
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreak);
        Show(SpawnStringEffectType.RemoveClothButtonHP1 + clothButtonLevel, clothButtonLevel > 0 ? ChipSeconds : BreakSeconds);
        if (clothButtonLevel > 0)
        {
            // At once: made after the effect, it would bring back a level that a second hit has taken meanwhile.
            CreateClothButton(clothButtonLevel);
            yield break;
        }

        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        Array.ForEach(Utils.straightSides, RemoveYarnPath);
    }

    private IEnumerator ProcessRemoveYarnPath(Side side)
    {
        var back = Utils.MirrorSide(side);
        var next = dicYarn.GetValueOrDefault(side);
        yield return Wait.Seconds(UnravelStep);
        CutThread(side);
        yield return Wait.Seconds(UnravelStep);
        next?.CutThread(back);

        // A crossing stays until both its threads are gone, or the stretch between two crossings could never be freed.
        if (dicYarnImg.Count == 0)
            DestroyBlock();
        if (next is null or { destroying: true })
            yield break;

        // A button that is already breaking sees to its own threads.
        if (!next.isEnd)
            next.RemoveYarnPath(side);
        else if (next is { clothButtonLevel: > 0, dicYarnImg.Count: 0 })
            next.CrushClothButtonAllLevel();
        else
            next.dicYarn.Remove(back);
    }

    private void CutThread(Side side)
    {
        if (!dicYarnImg.Remove(side, out var thread))
            return;
        Visuals.Show(SpawnStringEffectType.RemoveYarn, thread.Position, FluffSeconds);
        SoundSFX.PlayCap(SFXIndex.YarnBreak);
        thread.Destroy();
    }

    private IEnumerator ProcessCrushClothButtonAllLevel()
    {
        button?.Destroy();
        var (effect, seconds) = clothButtonLevel switch
        {
            1 => (SpawnStringEffectType.RemoveClothButtonHP1, BreakSeconds),
            2 => (SpawnStringEffectType.RemoveClothButtonHP2Finish, BreakSeconds),
            _ => (SpawnStringEffectType.RemoveClothButtonHP3Finish, BigBurstSeconds),
        };
        Show(effect, seconds);
        clothButtonLevel = 0;
        yield return Wait.Seconds(SnapDelay);
        SoundSFX.PlayCap(SFXIndex.ClothButtonBreakFinal);
        yield return Wait.Seconds(BurstLeaveDelay);
        DestroyBlock();
    }
}
