/*
 * Teaches an aimed booster in two presses: first its button, then the cell at (4, 5).
 * QueueBoosterLesson makes both tasks up front, and PressStep gives them the same kind of start:
 * text, hand and an overlay trigger over the lit spot. That trigger takes the press, so the
 * OnTrigger handlers pass it on to the booster.
 */
namespace Tomble.Game.Match3;

public sealed partial class TutorialController
{
    private const int TargetX = 4, TargetY = 5;
    private const float ButtonStepDelay = 1.25f, TargetStepDelay = 1, ButtonCircleSize = 0.62f;

    private static readonly Vector2 MascotAtButton = new(-17, 47), MascotAtTarget = new(-246, -74);

    /// <summary>The cell that a booster lesson aims at. A head-start bomb there would make the booster refuse it.</summary>
    public Slot? LessonTarget { get; private set; }

    private static PlayerMatch3Data Progress => PlayerData.current.match3Data;

    /// <summary>
    /// The player must own one to be able to do the lesson, and a lesson already done is not
    /// repeated.
    /// </summary>
    private static bool NeedsLesson(BoosterType type) =>
        Progress.GetIngameBoosterCount(type) > 0 && !Progress.showTutorialIngameBooster[(int)type];

    private void QueueBoosterLesson(BoosterType type)
    {
        var booster = (AimedBooster)Match3GameUI.Instance.boosterPanelView.GetBoosterButtonWithType(type);
        // Set while queueing, before either press, so the cell is known from the start of the
        // lesson.
        LessonTarget = BoardManager.main.GetSlot(TargetX, TargetY);
        view.SetInvisibleActive();

        var arm = PressStep(1, ButtonStepDelay, MascotAtButton, ScreenSpot.Of(booster.Node), spot =>
            view.PlaceCircleMask(spot, ButtonCircleSize));
        arm.OnTrigger = () =>
        {
            booster.Face.button.Invoke();
            EndStep(isLast: false);
        };

        var target = SpotOf(TargetX, TargetY);
        var fire = PressStep(LevelScripts.BoosterSteps, TargetStepDelay, MascotAtTarget, target, view.PlaceSlotMask);
        fire.OnTrigger = () =>
        {
            // A head start landing on the board may have refused or disarmed the first press.
            if (!booster.onSelect)
                booster.UseBooster(isTutorial: true);
            booster.SetForceTarget(TargetX, TargetY);
            // From here on NeedsLesson is false for this booster. SkipTutorial does not set the
            // flag.
            Progress.showTutorialIngameBooster[(int)type] = true;
            EndStep(isLast: true);
        };
    }

    /// <summary>A step that only a press inside its cut-out ends.</summary>
    private PressButtonTask PressStep(
        int number, float startTime, Vector2 mascot, ScreenSpot spot, Func<ScreenSpot, Node> cutOut) => new()
        {
            triggerButton = view.triggerButton,
            startTime = startTime,
            OnStart = () =>
            {
                Say(number, mascot);
                view.SetHand(spot, "TutorialHandTouch");
                view.SetTriggerInvisible(spot, cutOut(spot).Get<Image>(), Vector2.Zero);
            },
        };
}
