using System.Collections.Concurrent;

namespace Tomble.Desktop;

/// <summary>A few background threads that run raster jobs, the urgent ones first.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private readonly ConcurrentQueue<RasterJob> urgent = new(), later = new();
    private readonly SemaphoreSlim waiting = new(0);
    private readonly int count = Math.Clamp(Environment.ProcessorCount - 2, 2, 4);
    private volatile bool isStopped;

    public RasterWorkers()
    {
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
        for (waiting.Wait(); !isStopped; waiting.Wait())
        {
            if (urgent.TryDequeue(out var job) || later.TryDequeue(out job))
                job.Run();
        }
    }
}
