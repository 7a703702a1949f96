/*
 * Lists factories for two pools, covering what happens when special pieces are combined. In
 * Blocks, some entries are bare nodes that carry a Chip with the behaviour, and others are overlay
 * effects raised by Actor. Related kinds share a class or recipe and differ in an argument: the
 * rainbow and bomb mixes pass another Powerup, and the vertical wide line is the horizontal one
 * turned by 90 degrees. Effects holds the blasts, with Coloured spreading one recipe over all
 * piece colours. Nodes are made only when a factory is called.
 */
namespace Tomble.Game;

/// <summary>The combinations: the unseen pieces that carry them out, and what they look like.</summary>
public static class MixTemplates
{
    private const int ActorOrder = 50;

    /// <summary>For the pool "Blocks".</summary>
    public static IEnumerable<(SpawnStringBlockType Kind, Func<Node> Template)> Blocks =>
    [
        (SpawnStringBlockType.SimpleSimpleMixEffect, () => Unseen(new SimpleSimpleMixEffect())),
        (SpawnStringBlockType.HVBombMixEffect, () => Unseen(new HVBombMixEffect())),
        (SpawnStringBlockType.SimpleHBombMixEffect, () => Unseen(new SimpleHBombMixEffect())),
        (SpawnStringBlockType.SimpleVBombMixEffect, () => Unseen(new SimpleVBombMixEffect())),
        (SpawnStringBlockType.RainbowChipMixEffect, () => Unseen(new RainbowChipMixEffect())),
        (SpawnStringBlockType.RainbowRainbowMixEffect, () => Unseen(new RainbowRainbowMixEffect())),
        (SpawnStringBlockType.RainbowSimpleMixEffect, () => Unseen(new RainbowBombMixEffect(Powerup.SimpleBomb))),
        (SpawnStringBlockType.RainbowHBombMixEffect, () => Unseen(new RainbowBombMixEffect(Powerup.ColorHBomb))),
        (SpawnStringBlockType.RainbowVBombMixEffect, () => Unseen(new RainbowBombMixEffect(Powerup.ColorVBomb))),
        (SpawnStringBlockType.LargeCandyMixEffect, () => Unseen(new LargeCandyMixEffect())),
        (SpawnStringBlockType.SmallCandyMixEffect, () => Unseen(new SmallCandyMixEffect())),
        (SpawnStringBlockType.SmallCandyHVBombMixEffect, () => Unseen(new SmallCandyHVBombMixEffect())),
        (SpawnStringBlockType.SmallCandySimpleBombMixEffect, () => Unseen(new SmallCandySimpleBombMixEffect())),
        (SpawnStringBlockType.SmallCandyRainbowBombMixEffect,
            () => Unseen(new SmallCandyRainbowBombMixEffect { PrefabRollingEffect = () => Overlays.Of("mixes/rainbow-spark") })),
        (SpawnStringBlockType.CandyAfterMixEffectBomb, () => Unseen(new SimpleBomb())),
        (SpawnStringBlockType.CandyAfterMixEffectHVBomb, () => Unseen(new HVBombMixEffect())),
        (SpawnStringBlockType.RainbowBombUse, () => Actor("mixes/rainbow-spin")),
        (SpawnStringBlockType.RainbowRainbowMixMake, () => Actor("mixes/double-rainbow-charge")),
        (SpawnStringBlockType.LargeCandyMake, () => Actor("mixes/large-candy-make")),
        (SpawnStringBlockType.SmallCandyRolling, () => Actor("mixes/candy-roll")),
        (SpawnStringBlockType.LargeCandyRolling, () => Actor("mixes/large-candy-roll")),
    ];

    /// <summary>For the pool "GameEffect".</summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Template)> Effects =>
    [
        (SpawnStringEffectType.RainbowThrow, () => Overlays.Of("mixes/rainbow-spark")),
        (SpawnStringEffectType.BombBombMixCrush, () => Overlays.Of("mixes/double-area")),
        (SpawnStringEffectType.HBombBombMixCrush, () => Clipped(Overlays.Of("mixes/wide-line"))),
        (SpawnStringEffectType.VBombBombMixCrush, () => Clipped(Overlays.Of("mixes/wide-line").Turned(90))),
        (SpawnStringEffectType.HVBombMixCrush, () => Clipped(Overlays.Of("mixes/cross"))),
        (SpawnStringEffectType.RainbowRainbowMixRemove, () => Overlays.Of("mixes/double-rainbow")),
        (SpawnStringEffectType.CandyCrush, () => Overlays.Of("mixes/candy-crush")),
        (SpawnStringEffectType.LargeCandyCrush, () => Overlays.Of("mixes/large-candy-crush")),
        .. Coloured(SpawnStringEffectType.SmallCandyHVMixMakeRed, "mixes/candy-line-fuse"),
        .. Coloured(SpawnStringEffectType.SmallCandyHVMixLineRed, "mixes/candy-line-load"),
        .. Coloured(SpawnStringEffectType.SmallCandyHVMixRemoveRed, "mixes/cross", clipped: true),
        .. Coloured(SpawnStringEffectType.SmallCandyBombMixMakeRed, "mixes/candy-area-fuse"),
        .. Coloured(SpawnStringEffectType.SmallCandyBombMixLineRed, "mixes/candy-area-load"),
        .. Coloured(SpawnStringEffectType.SmallCandyBombMixRemoveRed, "mixes/candy-area-burst"),
    ];

    /// <summary>What does the crushing stays in front of the debris.</summary>
    private static Node Actor(string recipe) => Overlays.Of(recipe).Ordered(ActorOrder);

    /// <summary>
    /// The chip is the only component added, with no effect or picture. Callers create it inside
    /// their lambda, so each node gets its own; created outside, one chip would be shared by every
    /// node the factory makes.
    /// </summary>
    private static Node Unseen(Chip piece) => new Node("Mix").Add(piece).Node;

    /// <summary>
    /// Adds the clip to the blast's own node and returns that same node, so it can wrap any factory
    /// result without changing the hierarchy.
    /// </summary>
    private static Node Clipped(Node blast) => blast.Add<BlastClip>().Node;

    /// <summary>
    /// Gives one entry per colour by adding the colour id to the red kind: id 3 yields red + 3 with
    /// the variant "green". The enum must therefore list its colours in a row, in the order of
    /// Overlays.ColourNames, and that array and the tints need an entry for each id below
    /// MapData.MaxBlockColor. A missing one would show only when the node is built, as an index out
    /// of range.
    /// </summary>
    private static IEnumerable<(SpawnStringEffectType, Func<Node>)> Coloured(
        SpawnStringEffectType red, string recipe, bool clipped = false) =>
        Overlays.InEachColour(red, colour =>
        {
            // The colour counts twice: its name replaces the "*" in the recipe's picture names,
            // and its id selects the tint.
            var blast = Overlays.Of(recipe, Overlays.ColourNames[colour], colour);
            // Only the candy's cross blast asks for this, matching the clipped HVBombMixCrush,
            // which uses the same recipe without a colour.
            return clipped ? Clipped(blast) : blast;
        });
}
