using System.Collections.Concurrent;

namespace Tomble.Desktop;

/// <summary>A few background threads that run raster jobs, the urgent ones first.</summary>
internal sealed class RasterWorkers : IDisposable
{
    // Long enough that a scene's stream of requests has dried up, short enough to come before the player settles in.
    private static readonly TimeSpan Lull = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentQueue<RasterJob> urgent = new(), later = new(), heavyNow = new(), heavyLater = new();
    private readonly SemaphoreSlim waiting = new(0);
    private readonly int count = Math.Clamp(Environment.ProcessorCount - 2, 2, 4);
    private readonly PictureRasteriser pictures;
    private volatile bool isStopped;
    private int nowTurn, laterTurn, urgentRunning;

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
            if (!waiting.Wait(pictures.HasLeftovers || !heavyLater.IsEmpty ? Lull : Timeout.InfiniteTimeSpan))
            {
                pictures.GiveBackLeftovers();
                MakeInTurn(heavyLater, ref laterTurn, inLull: true);
            }
            else if (urgent.TryDequeue(out var job) || later.TryDequeue(out job))
                Run(job);
        }
    }

    /// <summary>
    /// Heavy pictures are made one after another: four at once took forty to ninety megabytes more for a moment. Whoever
    /// has the turn makes all that wait, while the others go on with the rest. Those wanted on screen take turns of their
    /// own, since waiting for a poster to finish would show as a missing picture; one that can wait is made in a lull,
    /// on a heap just given back: a room's posters, drawn beside its walls and light, took a first start twenty to thirty
    /// megabytes over what any of them takes alone.
    /// </summary>
    private void Run(RasterJob job)
    {
        if (!job.IsHeavy)
            RunCounted(job);
        else if (!job.IsUrgent)
            heavyLater.Enqueue(job);
        else
        {
            heavyNow.Enqueue(job);
            MakeInTurn(heavyNow, ref nowTurn, inLull: false);
        }
    }

    private void MakeInTurn(ConcurrentQueue<RasterJob> heavy, ref int turn, bool inLull)
    {
        while (!heavy.IsEmpty && (!inLull || IsCalm()) && Interlocked.CompareExchange(ref turn, 1, 0) == 0)
        {
            while ((!inLull || IsCalm()) && heavy.TryDequeue(out var next))
                RunCounted(next);
            Volatile.Write(ref turn, 0);
        }
    }

    private bool IsCalm() => urgent.IsEmpty && heavyNow.IsEmpty && Volatile.Read(ref urgentRunning) == 0;

    /// <summary>Counts the urgent jobs being made: a lull on one thread is no lull while another makes one.</summary>
    private void RunCounted(RasterJob job)
    {
        bool isUrgent = job.IsUrgent;
        if (isUrgent)
            Interlocked.Increment(ref urgentRunning);
        job.Run();
        if (isUrgent)
            Interlocked.Decrement(ref urgentRunning);
    }
}
