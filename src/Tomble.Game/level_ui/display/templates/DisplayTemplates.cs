/*
 * Builds the level's interface under a canvas and returns the Match3GameUI that runs it. Create
 * makes the guide before the booster panel, which needs it, and sets the skip button's action
 * last, because that action belongs to the finished display. ProgressPanel gathers the moves, the
 * goals and the bonus coin on one holder, with the twin from Mascot. Goal runs later, once for
 * each icon, when the progress view calls GoalSample.
 */
namespace Tomble.Game;

/// <summary>The look of the level's interface.</summary>
public static class DisplayTemplates
{
    private const float PanelWidth = 162, PanelHeight = 366, WellWidth = 126, GoalsHeight = 186, GoalGap = 5, TallestWell = 58;
    private const float TwinHeight = 205, KissTime = 1;

    public static Match3GameUI Create(Canvas canvas)
    {
        var root = canvas.Node;
        var progress = ProgressPanel(root);
        var guide = BoosterTemplates.Guide(root);
        var boosters = BoosterTemplates.Panel(root, guide);
        var skins = Kit.RoundButton(root, "Skins", "icons/skins", Hue.Blue, 62).Anchored(1, 0).At(-54, 48);
        var skip = SkipHint(root);
        var display = root.Add(new Match3GameUI
        {
            progressInfoView = progress,
            boosterPanelView = boosters,
            boosterGuideView = guide,
            settingButton = skins,
            skipFestivalText = skip,
        });
        skip.Node.Parent!.Get<Button>().Action = display.SkipFestival;
        return display;
    }

    private static GameProgressInfoView ProgressPanel(Node root)
    {
        var holder = root.Child("Progress").Sized(PanelWidth, 0).Anchored(0, 0.5f).At(97, -68);
        // Added before the panel, so that the panel covers the twin's lower part.
        Mascot(holder);
        var panel = Kit.Panel(holder, PanelWidth, PanelHeight);
        panel.SliceScale = 0.5f;
        var level = Kit.Ribbon(holder, "", 194, y: PanelHeight / 2 - 4);
        level.FontSize = 19;

        var counter = holder.AddImage("level/move-counter", 108).Named("Moves").At(0, 97).Node;
        var moves = Kit.Number(counter, "", 42, 68, Hue.Blue).At(0, 3);
        Kit.Pill(holder, "MovesCaption", null, 90, 26, y: 52).Say("level_moves").FontSize = 14;

        var goals = Kit.Row(holder, "Goals", GoalGap, vertical: true).Sized(WellWidth, GoalsHeight).At(0, -63);
        // Takes the same place as the goals and stays hidden until OnFestivalStart swaps the two.
        var bonus = holder.Child("BonusCoin").At(0, -63).Hidden();
        // The curve rises from 0 to 1 and falls back, so each pulse swells the counter from 1 to
        // 1.25 and returns it to 1.
        bonus.Add(new BonusScaleAnimation(Curve.Through(0, 1, 0)));
        Kit.Well(bonus, WellWidth, 150);
        Kit.Rays(bonus, 122).At(0, 20);
        var coin = bonus.AddImage("icons/coin", 72).At(0, 20);
        coin.Node.Add<Shining>();
        return holder.Add(new GameProgressInfoView
        {
            GoalGroupTransform = goals,
            GoalSample = count => Goal(goals, count),
            TextLevel = level,
            TextMoveCount = moves,
            throwingTarget = counter,
            bonusCoin = bonus,
            bonusCoinImage = coin,
            bonusCoinText = Kit.Number(bonus, "", 30, WellWidth - 16).At(0, -42),
        });
    }

    private static CollectBlockPlayView Goal(Node goals, int count)
    {
        // The wells and the gaps between them have to fit into GoalsHeight, and count must be at
        // least 1. Four goals give 191 / 4 - 5 = 42.75, and four such wells with three gaps fill
        // 186 exactly. Three would give about 58.7, so TallestWell caps them at 58.
        float height = Math.Min(TallestWell, (GoalsHeight + GoalGap) / count - GoalGap);
        var well = Kit.Well(goals, WellWidth, height).Named("Goal").Node;
        return well.Add(new CollectBlockPlayView
        {
            targetImage = well.Child("Icon").Sized(height - 8, height - 8).At(-29, 0).Add<Image>(),
            targetCountText = Kit.Number(well, "", 26, 56).At(28, 1),
            check = well.AddImage("ui/check", 38).At(28, 1).Hidden().Node,
        });
    }

    /// <summary>The twin stands behind the panel, so only her head and paws show over the ribbon.</summary>
    private static void Mascot(Node holder)
    {
        var mascot = holder.Child("Mascot").At(0, PanelHeight / 2 - 38);
        var twin = Kit.Twin(mascot, "tomble-wave", TwinHeight);
        Picture waving = twin.Picture!, loving = Picture.Get("twins/tomble-love");
        twin.Prepare(loving);
        var hearts = Effect.Create(mascot, "level/kiss").At(18, TwinHeight * 0.5f).Hidden();
        var combo = mascot.Add<ComboAnimation>();
        // Read before any kiss can move the mascot, since both the hop and the return to rest are
        // measured from it.
        var rest = mascot.AnchoredPosition;
        // Each step sets the position from the resting point instead of adding to the last one, so
        // the hop cannot drift. Math.Abs keeps it upward.
        var kiss = new Clip(ComboAnimation.Trigger, KissTime, t =>
        {
            twin.Picture = loving;
            hearts.Node.SetActive(t > 0);
            mascot.AnchoredPosition = rest + new Vector2(0, 9 * Math.Abs(Maths.Wave(t)));
        })
        {
            // The shared constant ties this clip to the trigger that ComboAnimation sets. Ended
            // reports back to it, and without that its flag would stay set and block every later
            // kiss.
            Trigger = ComboAnimation.Trigger,
            Ended = combo.AnimationEnded,
        };
        // The kiss overwrites the twin's picture and the mascot's position, so Rest puts both
        // back.
        mascot.Add(
            new Animator(new Clip("Idle"), kiss) { Rest = () => (twin.Picture, mascot.AnchoredPosition) = (waving, rest) });
    }

    /// <summary>The whole screen skips the bonus phase; a capsule at the bottom says so.</summary>
    private static Label SkipHint(Node root)
    {
        // The display reaches this sheet as the parent of the returned label, to show it, fade it
        // and set its action. The label must therefore stay a direct child of the sheet, and the
        // CanvasGroup and the Button must stay on the sheet itself.
        var sheet = root.AddSheet("SkipBonus", Color.Clear).Solid().Hidden().Node;
        sheet.Add<CanvasGroup>();
        sheet.Add(new Button { Bounces = false });
        sheet.AddImage("ui/toast", 230, 46).Anchored(0.5f, 0).At(0, 28);
        return Kit.Title(sheet, "level_skip_bonus", 19, 190, Hue.Purple).Anchored(0.5f, 0).At(0, 29);
    }
}
