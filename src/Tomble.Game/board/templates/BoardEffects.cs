using Kind = Tomble.Game.SpawnStringEffectType;

namespace Tomble.Game;

/// <summary>The pooled effects of pieces and cells. Their recipes are in content/effects/board/.</summary>
public static class BoardEffects
{
    /// <summary>For the pool "GameEffect".</summary>
    public static IEnumerable<(Kind Kind, Func<Node> Template)> Effects(string? skin) =>
    [
        .. Overlays.InEachColour(Kind.SimpleChipCrushRed, id => Play("crush", PieceArt.Of(skin, id), id)),
        .. Overlays.InEachColour(Kind.BombCrushRed, id => Play("area-blast", "", id).Ordered(2)),
        .. Overlays.InEachColour(Kind.HBombCrushRed, id => LineBlast(skin, id, "-row", 0)),
        .. Overlays.InEachColour(Kind.VBombCrushRed, id => LineBlast(skin, id, "-column", 90)),
        (Kind.ScoreEffect, Score),
        (Kind.BringDownEffectLight, () => Play("item-light")),
        .. PieceTemplates.Items.Select((picture, i) =>
            (Kind.BringDownEffectSwallowHat + i, new Func<Node>(() => Swallow(picture)))),
        (Kind.FillingSweetMilk, () => OnBoard("milk-flow", BoardOrder.Layer + 1)),
        (Kind.FillingSweetMilkDiagonal, () => OnBoard("milk-flow-diagonal", BoardOrder.Layer + 1)),
        (Kind.JellyLayerMake, () => OnBoard("jelly-make", BoardOrder.Layer)),
        (Kind.ChameleonChipIdle, () => OnBoard("chameleon-idle", 1)),
        (Kind.ChameleonChipAction, () => Play("chameleon-change")),
    ];

    /// <summary>For the pool "GamePlaying".</summary>
    public static IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Template)> Actors =>
    [
        (SpawnStringGamePlayingType.MovableBoardEffect,
            () => OnBoard("section-edge", BoardOrder.Wall).Add<AnimationBoardLine>().Node),
    ];

    /// <summary>An effect that is drawn among the things on the board, not over them.</summary>
    public static Node OnBoard(string recipe, int order, string picture = "", int colour = -1) =>
        Play(recipe, picture, colour).Ordered(order);

    private static Node Play(string recipe, string picture = "", int colour = -1)
    {
        var root = new Node(recipe);
        Effect.Create(root, $"board/{recipe}", picture).Tint = colour < 0 ? Color.White : PieceArt.Tint(colour);
        return root;
    }

    private static Node Swallow(string picture) => Play("item-swallow", picture).Ordered(1).Add<ThrownCollectBringdown>().Node;

    /// <summary>The recipe is drawn along a row. The bomb stays upright, and swells along its line before it bursts.</summary>
    private static Node LineBlast(string? skin, int id, string variant, float turn)
    {
        var root = new Node("LineBlast").Ordered(2);
        root.Add<BlastClip>();
        var blast = Play("line-blast", "", id).Turned(turn).SetParent(root);
        var frame = blast.Child("Bomb");
        frame.AddImage(PieceArt.Of(skin, id, variant), PieceArt.Size).Turned(-turn);
        Curve along = Curve.Through(1, 0.78f, 1.6f), across = Curve.Through(1, 1.25f, 0.6f);
        root.Add(new Animator(new Clip("WindUp", 0.22f, t =>
            frame.Scale = t < 1 ? new Vector2(along.Evaluate(t), across.Evaluate(t)) : Vector2.Zero)));
        return root;
    }

    private static Node Score()
    {
        var root = new Node("Score").Ordered(3);
        var digits = Kit.Number(root, size: 20);
        // Gone well before the pop-up is pooled again, so that a board-wide blast is not buried in numbers.
        Curve pop = new((0, 0.3f), (0.12f, 1.2f), (0.22f, 1), (1, 1)), fade = new((0, 1), (0.35f, 1), (0.6f, 0), (1, 0));
        root.Add(new Animator(new Clip("Pop", ScoreEffect.TweenTimeValue, t =>
        {
            digits.Node.SetScale(pop.Evaluate(t));
            digits.Alpha = fade.Evaluate(t);
        })));
        return root.Add(new ScoreEffect(digits)).Node;
    }
}
