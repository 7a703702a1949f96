/*
 * Cuts the knots off a cell of ribbon, then rolls the whole chain up link by link. BlockCrush is
 * the way in for both: it runs CutKnot while a knot is left, and RollUp only once CanRemoveRibbon
 * is set. When the last knot of the chain goes, CutKnot has the board point the links away from
 * this cell, and PassRollOn marks and crushes the neighbours. Each of them does the same after its
 * own effect, so the roll travels outwards along both sides.
 */
namespace Tomble.Game;

/// <summary>A cell of a chain of ribbon that rolls up once its last knot is cut. No board places one.</summary>
public sealed partial class Ribbon : Obstacle
{
    private const float CutSeconds = 0.75f;
    private const float LastCutSeconds = 1;
    private const float LoosenSeconds = 1.167f;
    private const float RollSeconds = 0.233f;
    private const float EndSeconds = 0.5f;

    private Node? knot;
    private Side startSide;

    /// <summary>The shape: "H", "V", a corner ("BL", "TL", "TR", "BR") or an end ("ST", "SR", "SB", "SL").</summary>
    public string curRibbonName { get; private set; } = "H";

    public Ribbon? prevRibbon { get; set; }

    public Ribbon? nextRibbon { get; set; }

    public int knotLevel { get; private set; }

    public bool CanRemoveRibbon { get; private set; }

    /// <summary>The roll has been here.</summary>
    public bool checkRemove { get; private set; }

    /// <summary>
    /// A bare ribbon refuses the hammer, since only the roll takes it away.
    /// </summary>
    public override bool EnableBoosterHammer => base.EnableBoosterHammer && knotLevel > 0;

    public override bool CanBeCrushedByNearSlot() => base.CanBeCrushedByNearSlot() && knotLevel > 0;

    /// <summary>
    /// Clears both links, so the chain has to be joined after this call; CreateKnot also reads the
    /// name set here.
    /// </summary>
    public void Initialize(string ribbonName)
    {
        Initialize();
        (prevRibbon, nextRibbon, curRibbonName) = (null, null, ribbonName);
    }

    public void CreateKnot(int level)
    {
        knot?.Destroy();
        knotLevel = level;
        knot = level > 0 ? ContentAssistant.main.GetItem($"Obstacle_Knot_{level}") : null;
        knot?.SetParent(Body).At(0, 0).Turned(curRibbonName == "V" ? 270 : 0);
    }

    /// <summary>
    /// Steps along a chain without turning back: given the link one came from, it returns the one
    /// on the other side, or null at an end.
    /// </summary>
    public Ribbon? GetOtherRibbon(Ribbon? startRibbon) =>
        prevRibbon != startRibbon ? prevRibbon : nextRibbon != startRibbon ? nextRibbon : null;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (knotLevel > 0)
            Run(CutKnot());
        else if (CanRemoveRibbon && !destroying)
            Run(RollUp());
    }

    private IEnumerator CutKnot()
    {
        // The level drops at once, while the knot's picture is gone until the effect ends. A
        // second hit during the wait therefore counts from the lowered level, and the picture is
        // rebuilt from the field, not from this local.
        int left = knotLevel - 1;
        CreateKnot(0);
        knotLevel = left;
        float seconds = left > 0 ? CutSeconds : LastCutSeconds;
        // Indexed by what is left: cutting level 3 leaves 2 and shows RemoveKnotHP1 + 2.
        Show(SpawnStringEffectType.RemoveKnotHP1 + left, seconds);
        SoundSFX.PlayCap(SFXIndex.RibbonCut);
        yield return Wait.Seconds(seconds);
        CreateKnot(knotLevel);
        if (left > 0 || checkRemove || !BoardManager.CheckCanRemoveRibbonBlock(slot.x, slot.y, this))
            yield break;

        // Marked before the roll is passed on, so that no neighbour sends it back here.
        checkRemove = true;
        BoardManager.ReplaceRibbonLink(slot.x, slot.y, this);
        Show(SpawnStringEffectType.RemoveRibbonStart, LoosenSeconds);
        yield return Wait.Seconds(LoosenSeconds);
        PassRollOn();
        Remove();
    }

    private IEnumerator RollUp()
    {
        destroying = true;
        // True when no neighbour is still waiting for the roll.
        bool isLast = prevRibbon is null or { checkRemove: true } && nextRibbon is null or { checkRemove: true };
        var (effect, seconds) = curRibbonName switch
        {
            "H" or "V" when isLast => (SpawnStringEffectType.RemoveRibbonEnd, EndSeconds),
            "H" or "V" => (SpawnStringEffectType.RemoveRibbonHV, RollSeconds),
            ['S', _] => (SpawnStringEffectType.RemoveRibbonEdge, RollSeconds),
            _ when startSide is Side.Top or Side.Bottom => (SpawnStringEffectType.RemoveRibbonCorner, RollSeconds),
            _ => (SpawnStringEffectType.RemoveRibbonCornerReverse, RollSeconds),
        };
        Body.SetActive(false);
        Show(effect, seconds);
        // Half a cell towards the side the roll comes from; the roller moves from there to the
        // opposite edge.
        var entry = new Vector2(Utils.SideOffsetX(startSide), Utils.SideOffsetY(startSide)) * BoardManager.slotoffset / 2;
        Visuals.Show(SpawnStringEffectType.RemoveRibbonRolling, Node.Position + entry, seconds)
            .MoveTo(Node.Position - entry, seconds);
        var sound = SoundSFX.Play(SFXIndex.RibbonRoll, loop: true);
        yield return Wait.Seconds(seconds);
        sound?.Stop();
        if (isLast)
            Show(SpawnStringEffectType.RemoveRibbonRollingEnd, EndSeconds);
        PassRollOn();
        Remove();
    }

    private void PassRollOn()
    {
        foreach (var next in new[] { prevRibbon, nextRibbon })
        {
            if (next is not { checkRemove: false })
                continue;
            next.checkRemove = true;
            // The side of the next cell on which this one lies.
            next.startSide = Array.Find(Utils.straightSides, side => Board.GetNearSlot(next.slot.x, next.slot.y, side) == slot);
            next.CanRemoveRibbon = BoardManager.CheckCanRemoveRibbonBlock(next.slot.x, next.slot.y, next);
            // Must follow the lines above: without CanRemoveRibbon, crushing a bare link does
            // nothing.
            next.BlockCrush(-1, -1);
        }
    }
}
