/*
 * Keeps what lies in a cell under or around its piece: rock candy, milk, jelly and the look of
 * cells that jelly cannot cover. Milk spreads from cell to cell: repeated calls of FillMilk note
 * the sides it enters from, and a routine started once per cell moves the cell from flowing to
 * full, which lets its neighbours draw from it. Jelly is claimed at once through TakeJelly and
 * shown later, by a hit or by the opening lob. Layer images are made hidden and only enabled when
 * their effect has played.
 */
namespace Tomble.Game;

public sealed partial class Slot
{
    private const float fillingMilkEffectTime = 1.017f, MilkStepTime = 0.12f;
    private const float delayPaintJellyTime = 1.4f, jellyEffectSpeed = 1;
    private const float FirstJellyDelay = 1, JellyArcHeight = 300, JellyArcScale = 3, JellySplashTime = 1.9f;

    /// <summary>By side: the turn of the flow of milk that enters from there.</summary>
    private static readonly float[] FlowAngles = [0, 180, 0, 90, -90, 90, 180, 0, -90];

    /// <summary>By <see cref="jellyModeTileTestLogicIndex"/>, from 1.</summary>
    private static readonly string[] EmptyLayers = ["JellyLayer", "EmptyLayer", "Obstacle_pastrybag_tray"];

    /// <summary>
    /// Holds each side once, in the order in which milk came in, so that each flow is shown a
    /// single time.
    /// </summary>
    public readonly List<Side> fillingSide = [];
    private int fillMilkFrameCount;
    /// <summary>
    /// It is set once and not cleared, which limits the cell to one fill.
    /// </summary>
    private Routine? filling;

    /// <summary>Chooses a trial look for cells that jelly cannot cover; 0 is none.</summary>
    public static ref int jellyModeTileTestLogicIndex => ref World.Current.Get<JellyState>().TrialLook;

    /// <summary>The jelly that a level starts with has landed.</summary>
    public static ref bool isFirstJellyComplete => ref World.Current.Get<JellyState>().HasLanded;

    public RockCandy? rockCandy { get; private set; }
    public Image? MilkLayer { get; private set; }
    public Image? JellyLayer { get; private set; }
    public Image? EmptyLayer { get; private set; }

    /// <summary>Milk flows in the cell.</summary>
    public bool isFillSweet { get; private set; }

    /// <summary>The cell is full of milk.</summary>
    public bool IsFilledSweet { get; private set; }

    public bool IsPaintedJelly { get; private set; }

    public void GenerateRockCandy(int level)
    {
        rockCandy = AddItem("RockCandy").Get<RockCandy>();
        rockCandy.Level = level;
    }

    /// <summary>
    /// A candy worn down to level 0 counts as gone, even while the component is still referenced.
    /// </summary>
    public bool IsExistRockCandy() => rockCandy is { Level: > 0 };

    /// <summary>
    /// Only a Crush that returns true triggers the check for a freed ginger man, while
    /// RockCandyRemove makes no such check.
    /// </summary>
    public void RockCandyCrush()
    {
        if (rockCandy?.Crush() == true)
            GameMain.main.CheckRescueGingerMan(x, y);
    }

    public void RockCandyRemove() => rockCandy?.Remove();

    /// <summary>Does nothing: no level has a computer player that lays rock candy.</summary>
    public void RockCandyFill()
    {
    }

    public void FillMilkTile() => MilkLayer?.Enabled = true;

    /// <summary>
    /// Turns true 0.12 s after the flow begins, halfway to full, and stays true.
    /// </summary>
    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    /// <summary>Lets milk run in from every full neighbour. The walk along the road calls this each frame.</summary>
    public void FillMilk()
    {
        if (IsFilledSweet)
            return;
        // Entries from this index on are new in this call. With 1 known and 3 afterwards, only
        // entries 1 and 2 get an effect.
        int known = fillingSide.Count;
        // The gate's side is noted without asking for a full neighbour, so the entrance cell can
        // take milk before any other cell is full.
        var gate = Board.GetGateDirection(x, y);
        if ((x, y) == (Board.boardData.gateEnterX, Board.boardData.gateEnterY) && !fillingSide.Contains(gate))
            fillingSide.Add(gate);
        foreach (var side in Utils.straightSides)
            NoteFlowFrom(side);
        // Diagonals are tried only when this call found no new straight side or gate, so a
        // straight flow takes precedence.
        if (fillingSide.Count == known)
        {
            foreach (var side in Utils.slantedSides)
            {
                // Milk cuts a corner only if one of the two straight neighbours beside that
                // diagonal is linked and already flowing.
                if (this[Utils.SideVertical(side)]?.isFillSweet == true || this[Utils.SideHorizontal(side)]?.isFillSweet == true)
                    NoteFlowFrom(side);
            }
        }

        for (int i = known; i < fillingSide.Count; i++)
            ShowFlow(fillingSide[i]);
        // The fill starts even if no side was noted, so the caller decides when the cell's turn
        // has come.
        filling ??= Run(Fill());
    }

    public void GenerateJellyLayer() => JellyLayer = AddHiddenLayer("JellyLayer");

    /// <summary>
    /// The cell counts as painted at once although its layer appears 1.4 s later, so a second hit
    /// in between neither paints nor counts again.
    /// </summary>
    public void PaintJelly(bool decreaseCollect)
    {
        if (!TakeJelly())
            return;
        // The pending count falls too, or a last move whose other goals are still in the air would be called a loss.
        if (decreaseCollect)
            GameMain.main.DecreaseCollect(CollectBlockType.Jelly, true);
        Visuals.ShowOn(SpawnStringEffectType.JellyLayerMake, Node, delayPaintJellyTime);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        this.ExecuteAfterSeconds(delayPaintJellyTime, () => JellyLayer?.Enabled = true);
    }

    /// <summary>Lobs the jelly that the level starts with from the goal's icon onto the cell.</summary>
    public void PaintJellyFirst()
    {
        if (TakeJelly())
            Run(LobJelly());
    }

    /// <summary>
    /// Index 0 looks up element -1 and finds nothing, so no layer is made; index 2 gives
    /// "EmptyLayer". Enabling or disabling the missing layer then does nothing.
    /// </summary>
    public void GenerateEmptyLayer()
    {
        if (EmptyLayers.ElementAtOrDefault(jellyModeTileTestLogicIndex - 1) is { } template)
            EmptyLayer = AddHiddenLayer(template);
    }

    public void EnableEmptyLayer() => EmptyLayer?.Enabled = true;

    public void DisableEmptyLayer() => EmptyLayer?.Enabled = false;

    /// <summary>Puts a copy of a template on the middle of the cell.</summary>
    public Node AddItem(string template) => ContentAssistant.main.GetItem(template).SetParent(Node);

    /// <summary>
    /// The template must contain an Image, as the result is used without a null check.
    /// </summary>
    private Image AddHiddenLayer(string template)
    {
        var layer = AddItem(template).FindInChildren<Image>()!;
        layer.Enabled = false;
        return layer;
    }

    /// <summary>
    /// A wall leaves the link null, so milk does not pass through it.
    /// </summary>
    private void NoteFlowFrom(Side side)
    {
        if (this[side] is { IsFilledSweet: true } && !fillingSide.Contains(side))
            fillingSide.Add(side);
    }

    private void ShowFlow(Side from)
    {
        var kind = Utils.IsDiagonalSide(from)
            ? SpawnStringEffectType.FillingSweetMilkDiagonal
            : SpawnStringEffectType.FillingSweetMilk;
        Visuals.ShowOn(kind, Node, fillingMilkEffectTime).LocalRotation = FlowAngles[(int)from];
        var game = GameMain.main;
        // Hold is called now and only its Dispose waits, so the game stays busy for 1.017 s per
        // flow, well past the 0.24 s that the fill takes.
        Tween.After(game, fillingMilkEffectTime, game.Hold(Busy.FillingMilk).Dispose);
    }

    /// <summary>
    /// Runs in stages: flowing after the end of the frame, then two steps of 0.12 s, then full.
    /// Neighbours can take milk from this cell only after the last stage.
    /// </summary>
    private IEnumerator Fill()
    {
        MilkLayer?.Enabled = false;
        // Waiting here keeps cells handled later in the same frame from seeing this one as flowing
        // already.
        yield return Wait.EndOfFrame;
        isFillSweet = true;
        yield return Wait.Seconds(MilkStepTime);
        fillMilkFrameCount++;
        yield return Wait.Seconds(MilkStepTime);
        // The picture is swapped while the layer is still hidden, so the old one does not show
        // again.
        MilkLayer?.Picture = GameMain.main.SpriteFilledMilk;
        FillMilkTile();
        IsFilledSweet = true;
        if (Board.boardData.IsExitPosition(x, y))
            Board.StartEffectGlimwayGateFillMilk(false);
    }

    /// <summary>
    /// Succeeds at most once per cell, and only off the rails in a jelly level. The flag is set
    /// before any effect starts, so callers can delay the visible part freely.
    /// </summary>
    private bool TakeJelly()
    {
        if (isRailRoad || IsPaintedJelly || MapData.main.target != GoalTarget.Jelly)
            return false;
        return IsPaintedJelly = true;
    }

    private IEnumerator LobJelly()
    {
        yield return Wait.Seconds(FirstJellyDelay);
        SoundSFX.PlayCap(SFXIndex.JellyMake);
        Vector2 start = Match3GameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.Jelly);
        Vector2 end = Board.GetSlotPosition(x, y), cell = Node.Position;
        // The arc's control point lies 300 above the higher of the two places, so the drop rises
        // before it falls.
        var control = new Vector2((cell.X + end.X) / 2, Math.Max(cell.Y, end.Y) + JellyArcHeight);
        var drop = Visuals.Show(SpawnStringEffectType.JamShootPurple, start);
        // At speed 1 the flight lasts about one second. The scale's control values 1, 3, 1 give at
        // most 2 on a quadratic curve, reached halfway.
        for (float t = 0; t < 1; t += Time.Delta * jellyEffectSpeed)
        {
            drop.Position = Utils.Bezier(t, start, control, end);
            drop.Scale = Utils.Bezier(t, Vector2.One, new Vector2(JellyArcScale), Vector2.One);
            yield return null;
        }

        // The drop was shown without a lifetime, so it is handed back here, whereas the splash
        // gets its own.
        Pool.Despawn(drop);
        Visuals.Show(SpawnStringEffectType.JamSpreadPurple, end, JellySplashTime);
        SoundSFX.PlayCap(SFXIndex.JamDrop);
        JellyLayer?.Enabled = true;
        // The flag is shared by the cells, so the first drop to land sets it.
        isFirstJellyComplete = true;
    }

    /// <summary>
    /// Lives in the current world instead of in static fields; the static properties return
    /// references into it, so assigning to them writes here.
    /// </summary>
    private sealed class JellyState
    {
        public int TrialLook;
        public bool HasLanded;
    }
}
