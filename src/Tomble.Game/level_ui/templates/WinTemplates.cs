/*
 * Builds the node trees of the banner and the win popup and hands their parts to the components
 * that animate them. Complete and Win are the entry points; Win gets its cheering pair, arched
 * word, offer buttons and currency views from the private helpers. The parts come before the popup
 * component, because its required members are filled from them, and the button actions come last,
 * because they call the popup. The curves set here shape the motion, while the components hold its
 * timing.
 */
namespace Tomble.Game;

/// <summary>The look of a won level's banner and popup.</summary>
public static class WinTemplates
{
    /// <summary>
    /// LetterTravel is the Unit of both letter effects: the banner's letters drop 2 x 40 = 80, and
    /// the victory letters rise 1 x 40 = 40.
    /// </summary>
    private const float LetterTravel = 40, TwinHeight = 290, WordArch = 0.0009f;

    public static Node Complete()
    {
        var root = Kit.PopupRoot(nameof(PopupGameComplete));
        Effect.Create(root, "popups/complete");
        // The letters and their effect share this node, so the popup can hide the words during its
        // lead time without hiding the effect under the root.
        var words = root.Child("Words");
        root.Add(new PopupGameComplete
        {
            levelCompleteEffect = words.Add(new TextEffectLevelComplete
            {
                levelCharacters = LetterTemplates.Letters(words, CustomLocalization.Text("complete_first"), 48),
                completeCharacters = LetterTemplates.Letters(words, CustomLocalization.Text("complete_second"), -48),
                dropCurve = Curve.Through(0, 0.8f, 1.12f, 0.96f, 1),
                liftCurve = Curve.Through(0, -0.12f, 0.3f, 1),
                scaleUpCurve = Curve.Through(0, 1, 0),
                Unit = LetterTravel,
            }),
        });
        return root;
    }

    public static Node Win()
    {
        var root = Kit.PopupRoot(nameof(PopupGameWin));
        Kit.Rays(root, 520).At(0, 96).Alpha = 0.8f;
        var panel = Kit.Panel(root, 460, 326).At(0, -88).Node;
        var bigCoin = root.Child("BigCoin").At(0, 96);
        bigCoin.AddImage("icons/coin", 138);
        var (firstTwin, secondTwin) = (Twin(panel, "tomble-cheer", -1), Twin(panel, "vudid-love", 1));
        var victory = Victory(root);
        var rewards = Kit.Well(panel, 384, 88).At(0, 64).Node;
        var offers = Kit.Row(panel, "Offers", 4).At(0, -22);
        var moreCoins = Offer(offers, "MoreCoins", "+50%", "icons/coin");
        var or = Kit.Body(offers, "win_or", 17, 36).Node.Add<CanvasGroup>();
        var moreGems = Offer(offers, "MoreGems", "+1-3", "icons/gem");
        var onwards = Kit.Button(panel, "Continue", "win_continue", Hue.Green, 240, 70).At(0, -98);
        Effect.Create(root, "popups/confetti").Anchored(0.5f, 1);

        var popup = root.Add(new PopupGameWin
        {
            bigCoinTransform = bigCoin,
            bigCoinAnimCurve = Curve.Through(0, 0.85f, 1.18f, 0.94f, 1),
            victoryEffect = victory,
            firstTwin = firstTwin,
            secondTwin = secondTwin,
            currentCoin = Currency(root, rewards, "Coins", "icons/coin", side: 1, AudioClipId.AddCoin),
            currentGem = Currency(root, rewards, "Gems", "icons/gem", side: -1, AudioClipId.AddGem),
            moreCoinButton = moreCoins.Node.Add<CanvasGroup>(),
            orText = or,
            moreGemButton = moreGems.Node.Add<CanvasGroup>(),
            farewellText = Kit.Body(panel, "win_farewell", 26, 360, 110).At(0, -56).Tinted(Palette.Ink.WithAlpha(0)),
            continueCanvasGroup = onwards.Node.Add<CanvasGroup>(),
        });
        // Created as coins, or, gems, the row becomes or, gems, coins here and gems, or, coins
        // after the next line, so each offer is on the side of its currency.
        moreCoins.Node.SiblingIndex = 2;
        moreGems.Node.SiblingIndex = 0;
        moreCoins.Action = popup.GetMore50PercentCoin;
        moreGems.Action = popup.GetMoreGems;
        onwards.Action = popup.OnPressContinue;
        return root;
    }

    private static Node Twin(Node panel, string pose, int side)
    {
        // Side -1 gives anchor x 0 and side 1 gives 1, so the feet stand 108 beyond the panel's
        // left or right edge. They stay hidden until PopupGameWin.Celebrate.
        var feet = panel.Child("Cheering").Anchored(0.5f + side / 2f, 0).At(side * 108, 4).Hidden();
        Kit.Twin(feet, pose, TwinHeight);
        return feet;
    }

    private static TextEffectVictory Victory(Node root)
    {
        var word = root.Child("Victory").At(0, 166);
        var letters = LetterTemplates.Letters(word, CustomLocalization.Text("win_victory"), 0);
        foreach (var letter in letters)
        {
            // The letters close up as they rise, so they start a little apart.
            float x = letter.AnchoredPosition.X * 1.06f;
            // The word follows y = -0.0009 * x * x, whose slope is -0.0018 * x, and the slope
            // serves directly as the angle in radians. At x = 100 a letter sits 9 lower than the
            // middle and turns by about -10.3 degrees.
            letter.At(x, -WordArch * x * x).Turned(-float.RadiansToDegrees(2 * WordArch * x));
        }

        return word.Add(new TextEffectVictory
        {
            characters = letters,
            liftCurve = Curve.Through(0, 1, 1.3f, 1),
            Unit = LetterTravel,
        });
    }

    private static TextButton Offer(Node row, string name, string gain, string icon)
    {
        var button = Kit.Button(row, name, Caption.Plain(gain), Hue.Blue, 170, 58, icon);
        button.Node.AddImage("icons/ad", 40).Anchored(0, 1).At(10, -8).Turned(10);
        return button;
    }

    /// <summary>The total stands in the upper corner of its side, and the bonus on that side of the well.</summary>
    private static WinCurrencyView Currency(Node root, Node well, string name, string icon, int side, AudioClipId sound)
    {
        var total = Kit.Pill(root, name, icon, 150, 42);
        // Kit.Pill returns the label, so the panel is its parent. The anchor is 1 for side 1 and 0
        // for side -1, and the offset of 104 points inwards.
        var pill = total.Node.Parent!.Anchored(0.5f + side / 2f, 1).At(side * -104, -42);
        // Gems stay at -106; PopupGameWin.Show replaces the coins' x, depending on whether gems
        // are paid.
        var bonus = well.Child($"Bonus{name}").At(side * 106, 0);
        float iconX = side > 0 ? -56 : -24;
        return bonus.Add(new WinCurrencyView
        {
            totalPanel = pill,
            totalText = total,
            bonusGroup = bonus.Add<CanvasGroup>(),
            bonusImage = bonus.AddImage(icon, 64).At(iconX, 0),
            bonusText = Kit.Number(bonus, "", 38, side > 0 ? 110 : 44).At(side > 0 ? 36 : 32, 1),
            sample = () => Effect.Create(root, "popups/reward-flight", icon),
            orbitControlTransform = root.Child("Orbit").At(side * 380, -40),
            targetTransform = pill.FindChild("Icon")!,
            arrivalSound = sound,
        });
    }
}
