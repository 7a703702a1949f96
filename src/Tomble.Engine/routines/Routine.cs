using System.Collections;

namespace Tomble.Engine;

/// <summary>A long action that is stepped frame by frame. Stopping one runs its pending finally blocks.</summary>
public sealed class Routine
{
    // Half a millisecond of slack, so that 0.1 s is six frames whatever the rounding.
    private const double Slack = 0.0005;

    private readonly Stack<IEnumerator> stack = new(2);
    private readonly Component owner;
    private object? awaited;
    private long pausedInFrame;
    private double dueTime;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Forget(this);
        if (!isStepping)
            Unwind();
    }

    internal bool IsDue(bool endOfFrame)
    {
        var world = owner.World;
        if (!IsRunning || endOfFrame != (awaited == Wait.EndOfFrame))
            return false;
        return endOfFrame || (world.Frame > pausedInFrame && awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => (wait.IsUnscaled ? world.UnscaledElapsed : world.Elapsed) >= dueTime,
            Tween tween => !tween.IsPlaying,
            Routine other => !other.IsRunning,
            _ => true,
        });
    }

    /// <summary>Runs up to the next wait. A routine that stops itself still finishes the step it is in.</summary>
    internal void Step()
    {
        isStepping = true;
        try
        {
            RunToNextWait();
        }
        finally
        {
            isStepping = false;
        }
        if (!IsRunning)
            Unwind();
    }

    private void RunToNextWait()
    {
        bool justEntered = false;
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (steps.MoveNext())
            {
                if (steps.Current is not IEnumerator nested)
                {
                    Pause(steps.Current);
                    return;
                }
                stack.Push(nested);
                justEntered = true;
                continue;
            }
            stack.Pop();
            if (stack.Count == 0)
            {
                Stop();
            }
            else if (justEntered)
            {
                // Every yield costs a frame, even that of a nested routine that had nothing to do; loops rely on it.
                Pause(null);
                return;
            }
        }
    }

    private void Pause(object? yielded)
    {
        var world = owner.World;
        awaited = yielded;
        pausedInFrame = world.Frame;
        if (yielded is Wait wait)
            dueTime = (wait.IsUnscaled ? world.UnscaledElapsed : world.Elapsed) + wait.Duration - Slack;
    }

    private void Unwind()
    {
        while (stack.TryPop(out var steps))
            (steps as IDisposable)?.Dispose();
    }
}
