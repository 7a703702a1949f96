/*
 * Supplies the block pool with a factory for each listed kind of piece and for the flourishes that
 * accompany new specials. Blocks pairs kinds with factories, and Family spreads one builder over a
 * run of consecutive kinds. Whatever its kind, a piece goes through Look, which builds the body,
 * glow and picture, and then Animate, which adds the shared bounce, click and hint clips and the
 * piece component itself. The clips write to the picture and glow nodes, and Straighten puts those
 * back to rest.
 */
using Kind = Tomble.Game.SpawnStringBlockType;

namespace Tomble.Game;

/// <summary>The look of the pieces, and of the flourish with which a special appears.</summary>
public static class PieceTemplates
{
    /// <summary>
    /// The order matters: an index here is also cast to a BringDownSpriteType and added to
    /// BringDownObjectHat to get the kind.
    /// </summary>
    public static readonly string[] Items = ["pieces/hat", "pieces/bag", "pieces/shoes"];
    private const int LinePower = 1, AreaPower = 2, RainbowPower = 3;
    private const float LandingTime = 0.3f;

    /// <summary>
    /// Depth over the landing: fully pressed at 0.2, stretched past rest at 0.55, and back to 0 at
    /// the end so that the picture finishes unscaled.
    /// </summary>
    private static readonly Curve Squash = new((0, 0), (0.2f, 1), (0.55f, -0.4f), (0.8f, 0.12f), (1, 0));

    /// <summary>For the pool "Blocks".</summary>
    public static IEnumerable<(Kind Kind, Func<Node> Template)> Blocks(string? skin) =>
    [
        .. Family(Kind.SimpleBlockRed, id => Piece(new SimpleChip { id = id }, PieceArt.Of(skin, id))),
        .. Family(Kind.PlusMoveChipRed, id => PlusMove(id, PieceArt.Of(skin, id))),
        .. Family(Kind.BombRed, id => Special(new SimpleBomb { id = id, powerId = AreaPower }, PieceArt.Of(skin, id, "-area"))),
        .. Family(Kind.HBombRed,
            id => Special(new ColorHBomb { id = id, powerId = LinePower }, PieceArt.Of(skin, id, "-row"))),
        .. Family(Kind.VBombRed,
            id => Special(new ColorVBomb { id = id, powerId = LinePower }, PieceArt.Of(skin, id, "-column"))),
        (Kind.RainbowBomb, () => Special(new RainbowBomb { powerId = RainbowPower }, "pieces/rainbow")),
        (Kind.SmallCandy, () => Special(new CandyChip { powerId = LinePower }, "pieces/candy")),
        .. Family(Kind.BringDownObjectHat, Item, Items.Length),
        (Kind.OreoCracker, () => Piece(new OreoCracker(), "pieces/sandwich")),
        (Kind.NumberChocolate, () => Chocolate(skin)),
        .. Family(Kind.BombMakeRed, id => Flourish("make", PieceArt.Of(skin, id, "-area"), id)),
        .. Family(Kind.HBombMakeRed, id => Flourish("make", PieceArt.Of(skin, id, "-row"), id)),
        .. Family(Kind.VBombMakeRed, id => Flourish("make", PieceArt.Of(skin, id, "-column"), id)),
        (Kind.RainbowBombMake, () => Flourish("make-rainbow", "pieces/rainbow")),
        (Kind.SmallCandyMake, () => Flourish("make-rainbow", "pieces/candy")),
    ];

    /// <summary>
    /// Adds the index to the first kind, so a family's kinds must be numbered consecutively in
    /// colour order. Each factory keeps its own index and builds nothing until it is called.
    /// </summary>
    private static IEnumerable<(Kind, Func<Node>)> Family(Kind first, Func<int, Node> build, int count = MapData.MaxBlockColor) =>
        Enumerable.Range(0, count).Select(index => (first + index, new Func<Node>(() => build(index))));

    /// <summary>
    /// The rainbow and candy flourishes belong to no colour and leave it at -1.
    /// </summary>
    private static Node Flourish(string recipe, string picture, int colour = -1) =>
        BoardEffects.OnBoard(recipe, BoardOrder.Marker, picture, colour);

    private static Node Item(int kind) =>
        Piece(new BringDownChip { spriteType = (BringDownChip.BringDownSpriteType)kind }, Items[kind]);

    private static Node PlusMove(int id, string picture)
    {
        // The badge is added under the picture's node, not the root, so it squashes and wobbles
        // along with the picture.
        var root = Piece(new SimpleChip { id = id, increaseMoveCount = true }, picture);
        root.Get<SpriteControllerSimpleChip>().normalRenderer.Node.AddImage("pieces/plus-move", PieceArt.Size);
        return root;
    }

    private static Node Chocolate(string? skin)
    {
        var look = Look(PieceArt.Of(skin, 0, "-chocolate"));
        // The sprites are indexed by colour id, so their order must stay that of the colours. The
        // picture from Look is just the first of them.
        var chocolate = new NumberChocolateChip
        {
            activeBlockSprites = [.. Enumerable.Range(0, MapData.MaxBlockColor)
                .Select(id => Picture.Get(PieceArt.Of(skin, id, "-chocolate")))],
            spriteRenderer = look.normalRenderer,
            number = Kit.Number(look.normalRenderer.Node, size: 23).At(0, -3),
        };
        return Animate(chocolate, look, new Clip("Rest"));
    }

    private static Node Piece(Chip piece, string picture) => Animate(piece, Look(picture), new Clip("Rest"));

    /// <summary>A special breathes, a row or column bomb along its line, and a glint crosses it.</summary>
    private static Node Special(SpecialChip piece, string picture)
    {
        var look = Look(picture);
        var image = look.normalRenderer;
        // A material of its own, since the clip below writes this piece's shine into it.
        var material = image.Material = new Material();
        // A row bomb grows wide while it gets slightly shorter, a column bomb the reverse, and
        // other specials grow evenly.
        var swell = piece.chipType switch
        {
            ChipType.HBomb => new Vector2(0.05f, -0.015f),
            ChipType.VBomb => new Vector2(-0.015f, 0.05f),
            _ => new Vector2(0.035f),
        };
        // Line bombs don't rock, which keeps their picture aligned with the row or column they
        // stand for.
        float sway = piece is LineBomb ? 0 : 6;
        return Animate(piece, look, new Clip("Shimmer", 3, t =>
        {
            image.Node.Scale = Vector2.One + swell * Maths.Wave(3 * t);
            image.Node.LocalRotation = sway * Maths.Wave(t);
            // The glint waits for the first quarter of the clip, crosses during the second and
            // stays at 1 after that: t = 0.375 gives 0.5. A partly filled picture gets no glint.
            material.Shine = image.FillAmount < 1 ? 0 : Maths.Clamp01(4 * t - 1);
        })
        { Loops = true, Trigger = AnimationController.IdleAnimationName });
    }

    private static SpriteControllerSimpleChip Look(string picture)
    {
        // A piece rests at more than scale 1. Undoing that here keeps its picture sharp.
        var root = new Node("Piece").Ordered(BoardOrder.Piece);
        var body = root.Child("Body");
        // The correction sits on the body because the clips overwrite the scale of the picture
        // node below it.
        body.Scale = Vector2.One / Chip.baseScale;
        return root.Add(new SpriteControllerSimpleChip
        {
            glowRenderer = body.AddImage("fx/glow", 110).Tinted(Color.Hex(0xfff3b0, 0)).Ordered(-1).Hidden(),
            normalRenderer = body.AddImage(picture, PieceArt.Size),
        });
    }

    private static Node Animate(Chip piece, SpriteControllerSimpleChip look, Clip resting)
    {
        var (sweet, glow) = (look.normalRenderer.Node, look.glowRenderer);
        // Land reads the piece's slot while the clip plays, not here, since a piece has no slot
        // yet when it is built.
        var bounce = new Clip("Bounce", LandingTime, Land) { Trigger = Chip.BounceTrigger };
        var click = new Clip("Click", Chip.ClickTime, Wobble) { Trigger = Chip.ClickTrigger };
        var hint = new Clip("Hint", 1.2f, Flash) { Flag = Chip.HintFlag };
        look.Node.Add(new Animator(resting, bounce, click, hint) { Rest = Straighten });
        return look.Node.Add(piece).Node;

        void Land(float t)
        {
            // It flattens against the floor, which is wherever its cell's pieces fall to.
            var up = piece.parentSlot?.slot.Upstream ?? Vector2.UnitY;
            var along = Vector2.Abs(up);
            float depth = Squash.Evaluate(t);
            // Shrinks along the fall and widens across it. With up = (0, 1) and depth 1 the scale
            // is (1.13, 0.82) and the picture shifts by (0, -6), towards the floor; at depth -0.4
            // it is about (0.95, 1.07).
            sweet.Scale = Vector2.One + (0.13f * (Vector2.One - along) - 0.18f * along) * depth;
            sweet.LocalPosition = up * (-6 * depth);
        }

        // The factor 1 - t fades the wobble out, so the scale ends at 1.
        void Wobble(float t) => sweet.Scale = Vector2.One + new Vector2(0.18f, -0.18f) * Maths.Wave(2 * t) * (1 - t);

        void Flash(float t)
        {
            // Needed on every frame's call because the glow is built hidden and Straighten hides
            // it again.
            glow.Node.SetActive(true);
            glow.Alpha = Maths.Arch(t);
        }

        // Covers each property that the clips change. A clip that touches another one needs its
        // reset added here, or the change can outlast it.
        void Straighten()
        {
            (sweet.Scale, sweet.LocalPosition, sweet.LocalRotation) = (Vector2.One, Vector2.Zero, 0);
            // Only specials have a material of their own set here, hence the null check.
            look.normalRenderer.Material?.Shine = 0;
            glow.Node.SetActive(false);
        }
    }
}
