using System.Collections.Concurrent;

namespace Tomble.Desktop;

/// <summary>A few background threads that run raster jobs, the urgent ones first.</summary>
internal sealed class RasterWorkers : IDisposable
{
    // Long enough that a scene's stream of requests has dried up, short enough to come before the player settles in.
    private static readonly TimeSpan Lull = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentQueue<RasterJob> urgent = new(), later = new(), heavy = new();
    private readonly SemaphoreSlim waiting = new(0);
    private readonly int count = Math.Clamp(Environment.ProcessorCount - 2, 2, 4);
    private readonly PictureRasteriser pictures;
    private volatile bool isStopped;
    private int heavyTurn;

    public RasterWorkers(PictureRasteriser pictures)
    {
        this.pictures = pictures;
        for (int i = 0; i < count; i++)
            new Thread(Work) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Schedule(RasterJob job, bool isUrgent)
    {
        if (job.IsUrgent || (job.IsScheduled && !isUrgent))
            return;
        (job.IsScheduled, job.IsUrgent) = (true, isUrgent);
        (isUrgent ? urgent : later).Enqueue(job);
        waiting.Release();
    }

    public void Dispose()
    {
        isStopped = true;
        waiting.Release(count);
    }

    private void Work()
    {
        while (!isStopped)
        {
            if (!waiting.Wait(pictures.HasLeftovers ? Lull : Timeout.InfiniteTimeSpan))
                pictures.GiveBackLeftovers();
            else if (urgent.TryDequeue(out var job) || later.TryDequeue(out job))
                Run(job);
        }
    }

    /// <summary>
    /// Heavy pictures that can wait are made one after another: four at once took forty to ninety megabytes more for a
    /// moment. Whoever has the turn makes all that wait, while the others go on with the rest. One that is wanted on screen
    /// goes ahead, since waiting for a poster to finish would show as a missing picture.
    /// </summary>
    private void Run(RasterJob job)
    {
        if (!job.IsHeavy || job.IsUrgent)
        {
            job.Run();
            return;
        }
        heavy.Enqueue(job);
        while (!heavy.IsEmpty && Interlocked.CompareExchange(ref heavyTurn, 1, 0) == 0)
        {
            while (heavy.TryDequeue(out var next))
                next.Run();
            Volatile.Write(ref heavyTurn, 0);
        }
    }
}
