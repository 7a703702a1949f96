/*
 * Holds the factories for flying pieces, banners, purchase effects and the lightning bolt. Effects
 * and Items pair a key with a function, so a node is built only when its function is called, and
 * each call builds a new one. LevelScene hands BonusCoin to GameMain directly instead. Most nodes
 * start from an Overlays recipe; Banner and Bolt put theirs together by hand and animate them with
 * clips.
 */
namespace Tomble.Game;

/// <summary>What flies to the display, the banners, and the level's other small effects.</summary>
public static class FlightTemplates
{
    private const float BannerTime = 0.9f, BannerWidth = 620, LightningFadeTime = 0.3f;
    /// <summary>
    /// Above the 50 that MixTemplates gives its actors on the same sorting layer, so banners and
    /// purchases stand in front of them.
    /// </summary>
    private const int BannerOrder = 100;

    /// <summary>For the pool "GameEffect".</summary>
    public static IEnumerable<(SpawnStringEffectType Kind, Func<Node> Template)> Effects =>
    [
        .. Overlays.InEachColour(SpawnStringEffectType.CandyCollectTailRed,
            colour => Flying<ThrownCollectLiteChip>("flights/special", "", colour)),
        .. Overlays.InEachColour(SpawnStringEffectType.CandyCollectTailBlockRed, CollectedPiece),
        (SpawnStringEffectType.CollectMakeCandyBlock, () => Flying<ThrownCollectCandy>("flights/piece", "pieces/candy")),
        (SpawnStringEffectType.CollectMakeRainbowBlock, () => Flying<ThrownCollectCandy>("flights/piece", "pieces/rainbow")),
        (SpawnStringEffectType.TextEffect5Move, () => Banner("level_five_moves")),
        (SpawnStringEffectType.TextEffectShuffle, () => Banner("level_shuffle")),
        (SpawnStringEffectType.TextEffectSweetParty, () => Banner("level_party")),
        (SpawnStringEffectType.SuccessBuyMove, () => Purchase("icons/start-moves")),
        (SpawnStringEffectType.SuccessBuyMagicHammer, () => Purchase("icons/hammer")),
        (SpawnStringEffectType.SuccessBuyCandyPack, () => Purchase("icons/candy-pack")),
        (SpawnStringEffectType.SuccessBuyBoosterHBomb, () => Purchase("icons/rocket-row")),
        (SpawnStringEffectType.SuccessBuyBoosterVBomb, () => Purchase("icons/rocket-column")),
        (SpawnStringEffectType.BringDownUIEffectDecrease, () => Overlays.Of("level/goal-tick")),
        (SpawnStringEffectType.UIEffectAddMove, () => Overlays.Of("level/arrival")),
        (SpawnStringEffectType.TextEffectAddStuffs,
            () => Kit.Number(new Node("Added"), "", 36, on: Hue.Green).At(26, 8).Node.Parent!),
    ];

    /// <summary>For the scene's registry of templates.</summary>
    public static IEnumerable<(string Name, Func<Node> Template)> Items =>
        [("Eff_Finale", () => Overlays.Of("level/finale")), ("Lightning", Bolt)];

    public static Node BonusCoin() => Flying<ThrownBonusCoin>("flights/coin", "");

    /// <summary>
    /// The pack is read when the node is built, not when the table is made, so the picture follows
    /// the skin in use at that time.
    /// </summary>
    private static Node CollectedPiece(int colour) =>
        Flying<ThrownCollectLiteChip>("flights/piece", PieceArt.Of(JewelPackManager.Instance.Pack.id, colour), colour);

    /// <summary>
    /// The component T goes on the same node as the effect. A colour of -1 leaves the effect
    /// untinted.
    /// </summary>
    private static Node Flying<T>(string recipe, string picture, int colour = -1) where T : Component, new() =>
        Overlays.Of(recipe, picture, colour).Add<T>().Node;

    private static Node Purchase(string icon) => Overlays.Of("flights/purchase", icon).Ordered(BannerOrder);

    private static Node Banner(string key)
    {
        var node = Overlays.Empty("Banner").Ordered(BannerOrder);
        var group = node.Add<CanvasGroup>();
        var ribbon = Kit.Ribbon(node, key, BannerWidth).Node.Parent!;
        // Lets presses through to whatever lies under the banner.
        ribbon.Get<Image>().TakesPointer = false;
        // Times are fractions of BannerTime. The ribbon comes in from -700, overshoots to 14,
        // rests at 0 from 0.24 to 0.82, which is about half a second, then draws back to -18 and
        // leaves at 700.
        var travel = new Curve((0, -700), (0.17f, 14), (0.24f, 0), (0.82f, 0), (0.87f, -18), (1, 700));
        var opacity = new Curve((0, 0), (0.12f, 1), (0.9f, 1), (1, 0));
        node.Add(new Animator(new Clip("Cross", BannerTime, t =>
        {
            ribbon.At(travel.Evaluate(t), -16);
            group.Alpha = opacity.Evaluate(t);
        })));
        return node;
    }

    private static Node Bolt()
    {
        var node = Overlays.Empty("Lightning");
        var line = node.Add(new Line { Picture = Picture.Get("fx/lightning"), Width = 26, IsInWorldSpace = true });
        // The second clip takes its name from Lightning.FadeClip, so the two cannot drift apart.
        // Alpha falls evenly from 1 to 0 in 0.3 seconds, and Holds keeps the bolt invisible at the
        // end instead of letting it reappear.
        node.Add(new Animator(new Clip("Flicker"),
            new Clip(Lightning.FadeClip, LightningFadeTime, t => line.Alpha = 1 - t) { Holds = true }));
        node.Add(new Lightning { line = line });
        return node;
    }
}
