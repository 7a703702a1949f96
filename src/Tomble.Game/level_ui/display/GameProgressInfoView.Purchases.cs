/*
 * Plays the flight of a purchase to its counter as a coroutine in three steps: the item appears,
 * flies and arrives. Only moves are credited here, at the arrival. For boosters the arrival just
 * redraws the counts.
 */
namespace Tomble.Game.Match3;

public sealed partial class GameProgressInfoView
{
    private const float AppearTime = 0.5f, throwEffectTime = 1.5f, textTweenTime = 1.2f, ArrivalEffectTime = 1;
    private const float FlightSwell = 1.18f, ArrivalScale = 0.5f, TextRise = 30;

    /// <summary>Flies bought moves or boosters to their counter. Moves are added when they arrive.</summary>
    public IEnumerator BuyEffect(SpawnStringEffectType EffectType, Node effTargetObject, int NumOfItem, Vector2 startPos)
    {
        var game = GameMain.main;
        // The hold lasts across the yields and is released when the coroutine finishes or is
        // disposed.
        using var hold = game.Hold(Busy.ThrowingMove);
        // Only a digging level uses startPos. Elsewhere the item starts at the camera's position,
        // so callers can pass zero.
        var start = MapData.main.target == GoalTarget.Digging ? startPos : Camera.Main!.Node.Position;
        var item = Visuals.Show(EffectType, start, AppearTime + throwEffectTime);
        item.SetScale(0);
        item.ScaleTo(1, AppearTime);
        SoundSFX.Play(SFXIndex.BuyBooster);
        yield return Wait.Seconds(AppearTime);

        var target = Match3GameUI.ToEffectSpace(effTargetObject.Position);
        // The two axes ease differently, which bends the path. The item swells to 1.18 in the
        // first 0.75 seconds and shrinks to 0.5 in the other 0.75.
        item.MoveXTo(target.X, throwEffectTime).SetEase(Ease.InOutBack);
        item.MoveYTo(target.Y, throwEffectTime).SetEase(Ease.InOutCubic);
        item.ScaleTo(FlightSwell, throwEffectTime / 2);
        item.ScaleTo(ArrivalScale, throwEffectTime / 2).SetDelay(throwEffectTime / 2);
        yield return Wait.Seconds(throwEffectTime);

        SoundSFX.Play(SFXIndex.IncreaseBooster);
        if (EffectType is SpawnStringEffectType.SuccessBuyMove or SpawnStringEffectType.SuccessBuyCandyCrane
            or SpawnStringEffectType.SuccessBuyLife)
        {
            // The moves go in before DoGameContinue, so a game that was waiting for them resumes
            // with the new count.
            game.IncreaseMoveCount(NumOfItem);
            if (game.waitContinue)
                game.DoGameContinue();
        }
        else
        {
            Match3GameUI.Instance.UpdateTextBoosterCount();
        }
        Visuals.ShowOn(SpawnStringEffectType.UIEffectAddMove, effTargetObject, ArrivalEffectTime);
        var text = Visuals.ShowOn(SpawnStringEffectType.TextEffectAddStuffs, effTargetObject, textTweenTime);
        text.FindInChildren<Label>()!.Text = $"+{NumOfItem}";
        text.MoveLocalYTo(TextRise, textTweenTime).SetEase(Ease.OutBack);
    }
}
