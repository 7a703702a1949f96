namespace Tomble.Game;

/// <summary>
/// One step of a tutorial. Making one queues it; it starts in a later frame, so its fields can be set after that.
/// </summary>
public abstract class TutorialTask
{
    protected TutorialTask() => TutorialManager.Instance.AddTask(this);

    /// <summary>What the step waits for; null is nothing.</summary>
    public Func<bool>? Predicate { get; set; }

    public Action? OnPredicateTrue { get; set; }

    public Action? OnStart { get; set; }

    /// <summary>Runs when the player does what the step asks.</summary>
    public Action? OnTrigger { get; set; }

    /// <summary>Seconds from the predicate holding to the start.</summary>
    public float startTime { get; set; }

    /// <summary>Seconds from the finish to the next step.</summary>
    public float exitTime { get; set; }

    public bool pending { get; set; }

    public bool active { get; set; }

    public bool finish { get; set; }

    public bool ShouldBePending()
    {
        pending = Predicate?.Invoke() ?? true;
        if (pending)
            OnPredicateTrue?.Invoke();
        return pending;
    }

    public virtual void Start()
    {
        (pending, active) = (false, true);
        OnStart?.Invoke();
    }

    public virtual void Finish() => (active, finish) = (false, true);

    public virtual void Update(float dt)
    {
    }

    protected void Trigger()
    {
        OnTrigger?.Invoke();
        Finish();
    }
}
