/*
 * Plays the idle animations of goal obstacles in an endless round. RegistGoalAnimation turns the
 * displayed goals into queue entries, and ProcessAnimation then starts the routine that steps
 * through them, calling PlayAnimation for each entry that is not a pause. PlayAnimation picks
 * objects on the board and hands them all the same AnimationProperty, whose aniCount they can
 * raise to stagger themselves. The loop queue, filled in OnCreate, tells AnimationObject.OnStart
 * which kinds to leave running. Goals must be registered before processing starts, since the
 * routine works from a copy of the queue.
 */
using Kind = Tomble.Game.AnimationController.IdleAnimationType;

namespace Tomble.Game;

/// <summary>Wakes a few of the obstacles that the goals ask for, kind by kind, to draw the eye to them.</summary>
public sealed class AnimationController : ComponentSingleton<AnimationController>
{
    public const string IdleAnimationName = "SetIdle", IdleStopAnimationName = "StopIdle", NoAnimationName = "NoMotion";

    /// <summary>The stagger between two plays.</summary>
    public const float AnimationTerm = 0.1f;
    private const float waitingNextAnimationTime = 3, QuietTime = 1;
    private const int PausesPerGoal = 2, ObjectsPerPlay = 5;

    /// <summary>
    /// Seconds that one play takes. RegistAnimation multiplies them by the count, so
    /// GingermanUnderTile, played twice, holds its entry for 2 * 2 = 4 seconds. A kind missing here
    /// gets 0.
    /// </summary>
    private static readonly Dictionary<Kind, float> dicAnimationTimeOfType = new()
    {
        [Kind.Crow] = 10.767f,
        [Kind.MagicalCrow] = 11.15f,
        [Kind.ChocolateJail] = 1.5f,
        [Kind.PastryBag] = 1,
        [Kind.RescueFriend] = 2,
        [Kind.Chameleon] = 1,
        [Kind.ColorHVBomb] = 1.5f,
        [Kind.SimpleBomb] = 1,
        [Kind.Rainbow] = 3,
        [Kind.SmallCandy] = 5,
        [Kind.GingermanUnderTile] = 2,
        [Kind.MIlk] = 2,
        [Kind.GlimwayExit] = 2.483f,
        [Kind.BringdownEntryExit] = 1,
        [Kind.RailPortal] = 1,
        [Kind.BoardLine] = 2,
    };

    /// <summary>For each goal that has an idle play: its kind, how often it is played, and the class that plays it.</summary>
    private static readonly Dictionary<CollectBlockType, (Kind Kind, int Count, Type Player)> GoalPlays = new()
    {
        [CollectBlockType.RescueGingerMan] = (Kind.GingermanUnderTile, 2, typeof(AnimationGingermanUnderTile)),
        [CollectBlockType.Crow] = (Kind.Crow, 1, typeof(Crow)),
        [CollectBlockType.RescueFriend] = (Kind.RescueFriend, 2, typeof(RescueFriend)),
        [CollectBlockType.ChocolateJail] = (Kind.ChocolateJail, 2, typeof(ChocolateJail)),
        [CollectBlockType.MagicalCrow] = (Kind.MagicalCrow, 1, typeof(MagicalCrow)),
    };

    private readonly List<(Kind, AnimationProperty)> animationQueueGoal = [], animationQueueLoop = [];

    public enum IdleAnimationType
    {
        None, Pause, Crow, MagicalCrow, ChocolateJail, PastryBag, RescueFriend, Chameleon, ColorHVBomb, SimpleBomb, Rainbow,
        SmallCandy, GingermanUnderTile, MIlk, GlimwayExit, BringdownEntryExit, RailPortal, BoardLine, Hint,
    }

    /// <summary>The kinds in the loop queue move by themselves; only the goal queue is played.</summary>
    public enum QueueType
    {
        Loop,
        Goal,
    }

    public static void PlayAnimation(Kind kind, AnimationProperty property)
    {
        // A kind that no goal plays yields the default tuple, whose Player is null, so the call
        // ends without effect.
        var player = GoalPlays.Values.FirstOrDefault(play => play.Kind == kind).Player;
        if (player == null || Live<GameMain>.OrNull is not { isGameResult: false }
            || BoardManager.main.slotGroup is not { } board)
            return;
        var objects = board.AllInChildren<AnimationObject>().FindAll(player.IsInstanceOfType);
        // A negative number takes every match. Otherwise the matches are shuffled and up to that
        // many are taken, fewer if the board has fewer.
        var players = property.numOfAniObj < 0 ? objects : objects.OrderBy(_ => Rng.Looks.Value).Take(property.numOfAniObj);
        foreach (var chosen in players)
            chosen.PlayIdleAnimation(kind, property);
    }

    /// <summary>
    /// Hands out the live list, so a caller that changes it changes the queue itself.
    /// </summary>
    public List<(Kind Kind, AnimationProperty Property)> GetQueueByOrder(QueueType queue) =>
        queue == QueueType.Goal ? animationQueueGoal : animationQueueLoop;

    public bool IsRegistedLoopAnimation(Kind kind) => GetQueueByOrder(QueueType.Loop).Exists(entry => entry.Kind == kind);

    public void RegistAnimation(Kind kind, QueueType queue, int count = 1, float pauseTIme = 0, int numOfAniObj = -1) =>
        GetQueueByOrder(queue).Add((kind, new AnimationProperty
        {
            isLoop = queue == QueueType.Loop,
            time = kind == Kind.Pause ? pauseTIme : dicAnimationTimeOfType.GetValueOrDefault(kind) * count,
            numOfAni = count,
            numOfAniObj = numOfAniObj,
        }));

    /// <summary>Fills the goal queue from the goals that the display shows.</summary>
    public void RegistGoalAnimation()
    {
        // Clearing first keeps repeated calls from piling up entries. Each goal adds two pauses of
        // 3 seconds, even one without an idle play; ChocolateJail thus takes 2 * 1.5 + 6 = 9
        // seconds.
        animationQueueGoal.Clear();
        foreach (var goal in Match3GameUI.Instance.progressInfoView.dicCollectObjs.Keys)
        {
            if (GoalPlays.TryGetValue(goal, out var play))
                RegistAnimation(play.Kind, QueueType.Goal, play.Count, 0, ObjectsPerPlay);
            for (int i = 0; i < PausesPerGoal; i++)
                RegistAnimation(Kind.Pause, QueueType.Goal, 1, waitingNextAnimationTime);
        }
    }

    public void ProcessAnimation()
    {
        // Without this, a second call would leave two rounds running over the same properties.
        StopRoutines();
        Run(ProcessAnimationByQueueOrder(animationQueueGoal));
    }

    public void ClearAnimationQueueGoalAndStopAllRoutines()
    {
        StopRoutines();
        animationQueueGoal.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Kind[] listLoopAnimation =
            [Kind.ColorHVBomb, Kind.SimpleBomb, Kind.SmallCandy, Kind.Rainbow, Kind.Chameleon, Kind.BoardLine];
        Array.ForEach(listLoopAnimation, kind => RegistAnimation(kind, QueueType.Loop));
    }

    private static IEnumerator ProcessAnimationByQueueOrder(List<(Kind, AnimationProperty)> queue)
    {
        var game = GameMain.main;
        yield return Utils.WaitFor(game.CanIWait, QuietTime);
        var betweenPasses = Wait.Seconds(AnimationTerm);
        // Taken once, after the quiet wait: entries added or cleared later do not reach a running
        // round. The property objects are still shared with the queue.
        var steps = queue.ConvertAll(entry => (entry, Wait.Seconds(entry.Item2.time)));
        while (game.IsAlive)
        {
            foreach (var ((kind, property), wait) in steps)
            {
                if (kind != Kind.Pause)
                    PlayAnimation(kind, property);
                yield return wait;
                // Reset only after the wait, when the staggered plays have had their time.
                // Otherwise the count would grow from pass to pass, and the delays with it.
                property.aniCount = 0;
            }

            // Also gives the loop a yield when the queue is empty; without it, an empty queue
            // would spin forever within one frame.
            yield return betweenPasses;
        }
    }
}
