namespace Tomble.Desktop;

/// <summary>A bitmap that some worker will make. A failure is thrown to whoever collects the result.</summary>
internal sealed class RasterJob(Func<Bitmap> make)
{
    private readonly Task<Bitmap> task = new(make);
    private int isClaimed;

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
