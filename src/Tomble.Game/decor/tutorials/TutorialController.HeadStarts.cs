/*
 * Teaches the rocket head start at level 15 and the bomb at level 17. On those levels OnStart
 * listens for popups, and when the start popup shows, TeachHeadStart queues two press steps on the
 * shared overlay: first the booster's icon, then the play button. A step measures its control and
 * draws its guides when it starts. A flag per booster in the player's progress, set by the last
 * step, keeps a finished lesson from coming back.
 */
namespace Tomble.Game.Decor;

// These sit on the level's start popup, so they use the shared overlay, which lies above popups.
public sealed partial class TutorialController
{
    private const int RocketLevel = 15, BombLevel = 17;
    private const float HeadStartStepDelay = 1, BoosterMaskSize = 0.6944444f;

    // Low on the right of the start popup: its speech box then clears the popup, the gem counter and the popup's own twin.
    private static readonly Vector2 HeadStartSpeaker = new(345, -110);

    private static PlayerMatch3Data Progress => PlayerData.current.match3Data;

    public void ScheduleHeadStartBooster(PopupBase popup)
    {
        // The event reports popups of other kinds too, and these have no booster views to point
        // at.
        if (popup is not PopupGameStart popupStart)
            return;
        if (Progress.level == BombLevel)
            Tut_Lv17(popupStart);
        else if (Progress.level == RocketLevel)
            Tut_Lv15(popupStart);
    }

    public void Tut_Lv15(PopupGameStart popupStart) =>
        TeachHeadStart(popupStart, HeadStartBoosterType.Rocket, "headstar_15_1", "headstar_15_2");

    public void Tut_Lv17(PopupGameStart popupStart) =>
        TeachHeadStart(popupStart, HeadStartBoosterType.Bomb, "headstar_17_1", "headstar_17_2");

    protected override void OnStart()
    {
        // The level is tested once, when the component starts, and read again when a popup shows
        // to choose between the lessons.
        if (Progress.level is RocketLevel or BombLevel)
            PopupSystem.Instance.ShowPopupEvent += ScheduleHeadStartBooster;
    }

    protected override void OnDestroy()
    {
        // No level test is needed, since removing a handler that was never added changes nothing.
        // The check avoids asking for the popup system once it is gone.
        if (PopupSystem.IsInstanceExisting)
            PopupSystem.Instance.ShowPopupEvent -= ScheduleHeadStartBooster;
        Live<GameMain>.OrNull?.isTutorial = false;
    }

    private static void TeachHeadStart(PopupGameStart popup, HeadStartBoosterType type, string boosterText, string playText)
    {
        int index = (int)type;
        // The same index picks the booster's count, its flag and its view, so the enumeration's
        // numbers must match the order of all three.
        if (Progress.headStartBoosterCounts[index] <= 0 || Progress.showTutorialStartBooster[index])
            return;
        var overlay = TutorialManager.Instance.tutorialView;
        overlay.SetInvisibleActive();
        overlay.showSkipButton = false;

        var booster = popup.headStartBoosterViews[index].iconImage.Node;
        Teach(booster, boosterText, isLast: false, spot =>
            overlay.SetTriggerInvisible(spot, overlay.PlaceCircleMask(spot, BoosterMaskSize).Get<Image>(), Vector2.Zero));

        var play = popup.Node.Tree().First(node => node.Name == "ButtonPlay");
        Teach(play, playText, isLast: true, spot =>
        {
            overlay.PlaceImageMask(spot, play.Get<Image>());
            overlay.SetTriggerInvisible(spot, play.Get<Image>());
        });

        // Making the task queues it, so the order of the two calls is the order of the lesson.
        void Teach(Node control, string key, bool isLast, Action<ScreenSpot> cutOut) => _ = new PressButtonTask
        {
            triggerButton = overlay.triggerButton,
            startTime = HeadStartStepDelay,
            OnStart = () =>
            {
                var spot = ScreenSpot.Of(control);
                overlay.Show();
                overlay.SetHand(spot, "TutorialHandTouch");
                overlay.triggerButton.PassesTo = control.FindInParents<Button>();
                overlay.SetText(key);
                overlay.SetCharacterPosition(HeadStartSpeaker);
                // Old masks must go before cutOut places the new one, or the new hole would be
                // cleared with them.
                overlay.ClearMasks();
                cutOut(spot);
            },
            OnTrigger = () =>
            {
                overlay.triggerButton.PassesTo = null;
                control.Get<Button>().Invoke();
                overlay.Hide(keepActive: !isLast);
                overlay.ClearMasks();
                // The first step ORs in false and leaves the flag as it was; the last sets it. A
                // player who leaves between the two gets the lesson again.
                Progress.showTutorialStartBooster[index] |= isLast;
            },
        };
    }
}
