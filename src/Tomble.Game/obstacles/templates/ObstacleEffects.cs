using Actor = Tomble.Game.SpawnStringGamePlayingType;
using Fx = Tomble.Game.SpawnStringEffectType;

namespace Tomble.Game;

/// <summary>The pooled effects of the obstacles. Their recipes are in content/effects/obstacles/.</summary>
public static class ObstacleEffects
{
    public static readonly Color Biscuit = Color.Hex(0xf6c672), Sponge = Color.Hex(0xc8804a);
    private static readonly Color Chocolate = Color.Hex(0x86431f);
    private static readonly Color[] ButtonColours = [Color.Hex(0xffd91f), Color.Hex(0xff8410), Color.Hex(0xf92a44)];

    /// <summary>The turns of an effect that is drawn going right, for the straight sides in their order.</summary>
    private static readonly float[] SideTurns = [90, 270, 0, 180];

    public static (string, Func<Node>) JailBreak => ("JailBreak", () => Play("jail-break"));

    public static (string, Func<Node>) MilkSplash => ("MilkSplash", () => Play("splash", Palette.Cream));

    public static (string, Func<Node>) Unwrap => ("ChocolateUnwrap", () => Play("unwrap"));

    /// <summary>For the pool "GameEffect".</summary>
    public static IEnumerable<(Fx Kind, Func<Node> Build)> Effects =>
    [
        .. Family(Fx.JamShootRed, MapData.MaxBlockColor, colour => Play("lobbed-drop", PieceArt.Tint(colour))),
        .. Family(Fx.JamSpreadRed, MapData.MaxBlockColor, colour => Play("splash", PieceArt.Tint(colour))),
        (Fx.RescueFriendCrush, () => Play("cheer")),
        (Fx.RescueFriendCollect, () => Prize<ThrownCollectGinger>("obstacles/friend")),

        (Fx.PastryBagAction, () => Play("bag-squeeze")),
        (Fx.ThrowingChocolateDrop, () => Play("lobbed-drop", Chocolate)),
        (Fx.ChocolateJailMake, () => Play("jail-make")),
        (Fx.PastryBagStunStart, () => Act("daze", "pastry-bag")),
        (Fx.PastryBagStunLoop, () => Act("dazed", "pastry-bag")),
        (Fx.PastryBagStunEnd, () => Act("wake", "pastry-bag")),
        (Fx.PastryBagDamaged, () => Act("knock-out", "pastry-bag")),
        (Fx.PastryBagCrushed, () => Act("knocked-out", "pastry-bag")),

        (Fx.GreenSlimeParentBreed, () => Play("slime-swell")),
        (Fx.GreenSlimePop, () => Play("slime-pop")),
        .. Family(Fx.GreenSlimeBreedingStartT, SideTurns.Length, side => Play("slime-stretch").Turned(SideTurns[side])),
        .. Family(Fx.GreenSlimeBreedingEndT, SideTurns.Length, side => Play("slime-flow").Turned(SideTurns[side])),
        (Fx.GreenSlimeParentStunStart, () => Act("daze", "slime")),
        (Fx.GreenSlimeParentStunLoop, () => Act("dazed", "slime")),
        (Fx.GreenSlimeParentStunEnd, () => Act("wake", "slime")),
        (Fx.GreenSlimeParentDeathStart, () => Act("knock-out", "slime")),
        (Fx.GreenSlimeParentDeathLoop, () => Act("knocked-out", "slime")),

        // Named after the side that the candy comes from.
        .. Family(Fx.PocketGoalInTop, SideTurns.Length, side => Play("pocket-in").Turned(SideTurns[side] + 180)),
        (Fx.PocketCollectFinish, () => Play("sparkle")),

        (Fx.RemoveYarn, () => Play("fluff")),
        (Fx.RemoveClothButtonHP1, () => ButtonBurst(1)),
        .. Family(Fx.RemoveClothButtonHP2, 2, index => Play("button-chip", ButtonColours[index + 1])),
        .. Family(Fx.RemoveClothButtonHP2Finish, 2, index => ButtonBurst(index + 2)),
        .. Family(Fx.RemoveKnotHP1, 3, _ => Play("ribbon-cut")),
        .. Family(Fx.RemoveRibbonHV, Fx.RemoveRibbonRolling - Fx.RemoveRibbonHV, _ => Play("ribbon-cut")),
        (Fx.RemoveRibbonRolling, () => Play("ribbon-roller")),
        (Fx.RemoveRibbonRollingEnd, () => Play("sparkle")),
    ];

    /// <summary>For the pool "GamePlaying".</summary>
    public static IEnumerable<(Actor Kind, Func<Node> Build)> Actors =>
    [
        (Actor.CrowMove, () => Act("crow-hop", "crow")),
        (Actor.CrowBeAttacked, () => Act("crow-hit", "crow")),
        (Actor.CrowRemove, () => FleeingCrow("crow")),
        (Actor.MagicalCrowMove, () => Act("crow-hop", "crow-magic")),
        (Actor.MagicalCrowBeAttacked, () => Act("crow-hit", "crow-magic")),
        (Actor.MagicalCrowRemove, () => FleeingCrow("crow-magic")),
        (Actor.MagicalCrowAttack, () => Play("crow-cast")),
        (Actor.MagicalCrowAttackedBlock, () => Play("crow-spell")),
        (Actor.EffectDiggingCollect, () => Prize<ThrownCollectLiteChip>("obstacles/dig-candy")),
        (Actor.EffectDiggingCollectTreasureG1, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-1")),
        (Actor.EffectDiggingCollectTreasureG2, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-2")),
        (Actor.EffectDiggingCollectTreasureG3, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-3")),
        (Actor.PocketCollect, () => Prize<ThrownCollectCandy>("pieces/candy")),
    ];

    public static (string, Func<Node>) DrinkSplash(int colour) =>
        ($"DrinkSplash{colour}", () => Play("splash", PieceArt.Tint(colour)));

    /// <summary>A node that plays a recipe each time it becomes active.</summary>
    public static Node Play(string recipe, Color? tint = null, string variant = "")
    {
        var root = new Node(recipe);
        Effect.Create(root, $"obstacles/{recipe}", variant).Tint = tint ?? Color.White;
        return root;
    }

    private static Node Act(string recipe, string creature) => Play(recipe, variant: creature);

    private static Node ButtonBurst(int level) => Play("button-burst", ButtonColours[level - 1], $"{level}");

    private static IEnumerable<(Fx, Func<Node>)> Family(Fx first, int count, Func<int, Node> build) =>
        Enumerable.Range(0, count).Select(index => (first + index, new Func<Node>(() => build(index))));

    /// <summary>Something won, which leaps out of its cell and then flies to the goal.</summary>
    private static Node Prize<TFlight>(string picture) where TFlight : ThrowCollectItem, new()
    {
        var root = new Node("Prize");
        var image = root.AddImage(picture, BoardManager.slotoffset).Ordered(1);
        Effect.Create(root, "obstacles/prize");
        root.Add(new Animator(new Clip("Leap", 0.5f, t =>
        {
            image.Node.SetScale(1 + 0.45f * Maths.Arch(t));
            image.Node.LocalPosition = new Vector2(0, 16 * Maths.Arch(t));
        })));
        return root.Add<TFlight>().Node;
    }

    private static Node FleeingCrow(string picture)
    {
        var root = new Node("FleeingCrow");
        var image = root.AddImage($"obstacles/{picture}", BoardManager.slotoffset);
        var flap = new Clip("Flap", 0.16f, t => image.Node.Scale = Vector2.One + new Vector2(0.14f, -0.08f) * Maths.Wave(t));
        root.Add(new Animator(flap with { Loops = true }) { Rest = () => image.Alpha = 1 });
        return root.Add<ThrownCollectLiteChip>().Node;
    }
}
