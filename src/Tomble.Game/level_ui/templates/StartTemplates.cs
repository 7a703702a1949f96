/*
 * Builds the start popup, the hint for players short of coins and the goal banner. The start popup
 * and the banner each pass a GoalSample that adds an empty goal icon to their own row, and
 * GoalIcons.Fill calls it once per goal. MovesDisc also serves the cards in LossTemplates.
 */
namespace Tomble.Game;

/// <summary>The look of the popups that lead into a level.</summary>
public static class StartTemplates
{
    /// <summary>
    /// Indexed by the value of HeadStartBoosterType, so the order must follow the enum and a new
    /// type needs an icon here.
    /// </summary>
    private static readonly string[] HeadStartIcons = ["icons/start-moves", "icons/start-rocket", "icons/start-bomb"];

    public static Node Start()
    {
        var frame = Kit.Popup(nameof(PopupGameStart), "", 440, 436, twin: "vudid-wave");
        var panel = frame.Panel;
        Kit.Body(panel, "start_goals", 21, 300).At(0, 150);
        var goals = Kit.Row(Kit.Well(panel, 368, 100).At(0, 82).Node, "Goals", 14);
        Kit.Body(panel, "start_boosters", 19, 360).At(0, 12);
        var tiles = Kit.Row(panel, "HeadStarts", 16).At(0, -48);
        var play = Kit.Button(panel, "ButtonPlay", "start_level", Hue.Green, 186, 70).At(96, -150);
        var playWithAd = Kit.Button(panel, "ButtonPlay3Moves", "start_level", Hue.Blue, 186, 70, "icons/ad").At(-96, -150);
        // Shows the same constant as the ad offer in the out-of-moves popup, so both discs change
        // together.
        MovesDisc(playWithAd.Node, PopupGameOutOfMoves.AdMoves, 50).Anchored(0, 1).At(12, -4);
        GemTemplates.Counter(panel);

        // The views are created in enum order. The popup casts an index to HeadStartBoosterType,
        // so this holds as long as the enum's values run from 0 without gaps.
        var popup = frame.Root.Add(new PopupGameStart
        {
            TextLevel = frame.Title,
            PlayButtonText = play.Label,
            Play3MovesButtonText = playWithAd.Label,
            GoalSample = () => Goal(goals),
            disableMaterial = new Material { Grey = true },
            headStartBoosterViews = [.. Enum.GetValues<HeadStartBoosterType>().Select(type => HeadStart(tiles, type))],
        });
        // Wired after the popup exists, since the handlers call it. Each pass captures its own
        // index.
        foreach (var (index, tile) in popup.headStartBoosterViews.Index())
            tile.Node.Get<Button>().Action = () => popup.OnBoosterPressed(index);
        play.Action = popup.OnEventButtonGamePlay;
        playWithAd.Action = popup.OnEventButtonGamePlay3Moves;
        return frame.Root;
    }

    public static Node RequireChallenge()
    {
        var frame = Kit.Popup(nameof(PopupRequireChallenge), "challenge_title", 390, 370, twin: "tomble-point");
        Kit.Rays(frame.Panel, 200).At(0, 66);
        frame.Panel.AddImage("lobby/coins-3", 124).At(0, 66);
        Kit.Body(frame.Panel, "challenge_text", 20, 320, 66).At(0, -38);
        var popup = frame.Root.Add<PopupRequireChallenge>();
        Kit.Button(frame.Panel, "Play", "start_level").At(0, -116).Action = popup.GetMoreChallenges;
        return frame.Root;
    }

    public static Node GoalBanner()
    {
        var frame = Kit.Popup(nameof(PopupGameMessageStart), "start_goals", 440, 200, close: false);
        var goals = Kit.Row(Kit.Well(frame.Panel, 368, 100).At(0, -14).Node, "Goals", 14);
        // The panel begins a full reference height away from the centre, and the popup's Show
        // takes that as the resting place to return to. The drop curve passes its goal by 6
        // percent before settling at 1; the lift curve first dips to -0.05, a short move the other
        // way.
        frame.Root.Add(new PopupGameMessageStart
        {
            bgTransform = frame.Panel.At(0, Canvas.ReferenceSize.Y),
            targetTransform = frame.Root.Child("Target"),
            GoalSample = () => Goal(goals),
            dropCurve = Curve.Through(0, 0.75f, 1.06f, 1),
            liftCurve = Curve.Through(0, -0.05f, 0.3f, 1),
        });
        return frame.Root;
    }

    /// <summary>The move counter's disc with "+3" on it.</summary>
    public static Node MovesDisc(Node parent, int moves, float size)
    {
        var disc = parent.AddImage("level/move-counter", size).Node;
        // The number scales with the disc: a size of 50 gives a font size of 18.
        Kit.Number(disc, $"+{moves}", size * 0.36f, on: Hue.Blue).At(0, size * 0.03f);
        return disc;
    }

    private static CollectBlockView Goal(Node row)
    {
        var goal = row.Child("Goal").Sized(72, 72);
        // Picture and count stay empty until GoalIcons.Fill calls SetData.
        return goal.Add(new CollectBlockView
        {
            targetImage = goal.Child("Icon").Sized(70, 70).At(-2, 5).Add<Image>(),
            targetCountText = Kit.Number(goal, "", 25, 60).At(22, -28),
        });
    }

    private static HeadStartBoosterView HeadStart(Node row, HeadStartBoosterType type)
    {
        var tile = Kit.Tile(row, $"{type}", HeadStartIcons[(int)type], size: 86);
        var count = Kit.Badge(tile.Node, size: 32);
        // countBgImage is the parent of the count label, so hiding the badge hides its number too.
        // The price tag reads the constant that OnBoosterPressed charges.
        return tile.Node.Add(new HeadStartBoosterView
        {
            iconImage = tile.Face,
            countBgImage = count.Node.Parent!,
            countText = count,
            tickButton = Kit.Mark(tile.Node, "ui/badge-check", 32).Node,
            priceTag = GemTemplates.PriceTag(tile.Node, PopupGameStart.HeadStartPrice),
            padlock = Kit.Mark(tile.Node, "ui/lock", 36).Node,
        });
    }
}
