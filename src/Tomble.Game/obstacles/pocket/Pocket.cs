/*
 * Plays the arrival of a rolling candy in a pocket and sends a prize candy to the goal display.
 * GoalIn starts a coroutine that announces the item, shows the entry effect, throws the prize and,
 * after the flight time, sparkles at the target.
 */
namespace Tomble.Game;

/// <summary>Catches rolling candies for the pocket goal. Nothing harms it.</summary>
public sealed partial class Pocket : Obstacle
{
    private const float GoalInSeconds = 1.667f;
    private const float ArrivalSoundLead = 0.15f;
    private const float FinishSeconds = 0.8f;

    /// <param name="direction">The way the candy rolls.</param>
    public void GoalIn(Side direction) => Run(ProcessGoalInEffect(direction));

    private IEnumerator ProcessGoalInEffect(Side direction)
    {
        Game.PrevThrowCollectItem(CollectBlockType.PocketCandy);
        // Effects are named after the side the candy comes from, the opposite of the way it rolls:
        // one rolling towards Top shows PocketGoalInBottom.
        var entry = direction switch
        {
            Side.Top => SpawnStringEffectType.PocketGoalInBottom,
            Side.Bottom => SpawnStringEffectType.PocketGoalInTop,
            Side.Right => SpawnStringEffectType.PocketGoalInLeft,
            _ => SpawnStringEffectType.PocketGoalInRight,
        };
        Show(entry, GoalInSeconds);
        TriggerIdle();
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);

        var target = Match3GameUI.Instance.GetCollectObjectGameCameraPosition(CollectBlockType.PocketCandy);
        float seconds = Game.CalculateThrowingTime(Node.Position, target);
        // Starts slightly before the landing: for a flight of 1 s, after 0.85 s.
        SoundSFX.PlayCapDelay(this, seconds - ArrivalSoundLead, SFXIndex.PocketballReachedTarget);
        var candy = Visuals.Show(SpawnStringGamePlayingType.PocketCollect, Node.Position);
        Game.ThrowCollectItem(candy, CollectBlockType.PocketCandy, ThrowDelay, Pools.GamePlaying);
        yield return Wait.Seconds(seconds);
        Visuals.Show(SpawnStringEffectType.PocketCollectFinish, target, FinishSeconds);
    }
}
