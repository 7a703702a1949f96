namespace Tomble.Game;

/// <summary>Runs the queued steps of a tutorial one after another. Those left when the scene ends are dropped.</summary>
public sealed class TutorialManager : ComponentSingleton<TutorialManager>
{
    private readonly Queue<TutorialTask> taskQueue = [];
    private bool isOnExitTime;

    public required Match3.TutorialView tutorialView { get; init; }

    public TutorialTask? currentTask { get; private set; }

    /// <summary>A step adds itself when it is made. One that is added again still runs once.</summary>
    public void AddTask(TutorialTask task)
    {
        taskQueue.Enqueue(task);
        if (taskQueue.Count == 1 && currentTask == null)
            currentTask = taskQueue.Dequeue();
    }

    public void ClearTask()
    {
        // Left listening, a skipped step would fire in the next tutorial.
        if (currentTask is { active: true })
            currentTask.Finish();
        currentTask = null;
        taskQueue.Clear();
        StopRoutines();
        isOnExitTime = false;
    }

    protected override void OnEnable() => World.Scenes.Unloaded += OnSceneUnloaded;

    protected override void OnDisable() => World.Scenes.Unloaded -= OnSceneUnloaded;

    protected override void OnUpdate()
    {
        if (currentTask is not { } task)
            return;

        if (task.active)
            task.Update(Time.Delta);
        if (task.finish && !isOnExitTime)
            Leave(task);
        else if (task is { pending: false, active: false, finish: false } && task.ShouldBePending() && task == currentTask)
            this.ExecuteAfterSeconds(task.startTime, task.Start);
    }

    private void Leave(TutorialTask task)
    {
        if (taskQueue.Count == 0)
        {
            currentTask = null;
            return;
        }

        isOnExitTime = true;
        this.ExecuteAfterSeconds(task.exitTime, () => (isOnExitTime, currentTask) = (false, taskQueue.Dequeue()));
    }

    private void OnSceneUnloaded()
    {
        ClearTask();
        tutorialView.Dismiss();
    }
}
