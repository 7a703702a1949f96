namespace Tomble.Desktop;

/// <summary>A bitmap that some worker will make. A failure is thrown to whoever collects the result.</summary>
internal sealed class RasterJob(Func<Bitmap> make, bool isHeavy = false)
{
    private readonly Task<Bitmap> task = new(make);
    private int isClaimed;

    /// <summary>Takes much memory while it is made, so that two at once would be felt.</summary>
    public bool IsHeavy { get; } = isHeavy;

    public bool IsScheduled { get; set; }
    public bool IsUrgent { get; set; }
    public bool WasAwaited { get; private set; }

    /// <summary>Null while it is not finished.</summary>
    public Bitmap? Result => task.IsCompleted ? task.GetAwaiter().GetResult() : null;

    /// <summary>Makes the bitmap, unless another worker already does: a job that became urgent stands in both queues.</summary>
    public void Run()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 0)
            task.RunSynchronously();
    }

    public void Wait(TimeSpan? limit)
    {
        WasAwaited = true;
        if (limit is not { Ticks: <= 0 })
            Task.WaitAny([task], limit ?? Timeout.InfiniteTimeSpan);
    }
}
