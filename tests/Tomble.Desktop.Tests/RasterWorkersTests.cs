/*
 * Checks in which order RasterWorkers starts its jobs, by urgency and by weight. Each job notes
 * its name when it starts and counts the heavy jobs under way; since jobs run on other threads,
 * the list and both counts are guarded by a lock on the list. A gate holds a chosen job open, so
 * that a test can see what starts beside it and what has to wait.
 */
namespace Tomble.Desktop.Tests;

public sealed class RasterWorkersTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly RasterWorkers workers;
    private readonly List<string> started = [];
    private int heavyAtOnce, mostHeavyAtOnce;

    public RasterWorkersTests() => workers = new RasterWorkers(new PictureRasteriser(new RasterCache(folder.FullName)));

    [Fact]
    public void A_heavy_picture_that_can_wait_starts_once_nothing_is_wanted_on_screen_or_when_it_is_wanted_itself()
    {
        using var gate = new ManualResetEventSlim();
        var shown = Job("shown", heavy: false, gate);
        var (wanted, waiting) = (Job("wanted poster", heavy: true), Job("waiting poster", heavy: true));
        // Held by the gate, this urgent job keeps something wanted on screen unfinished until the
        // gate is set.
        workers.Schedule(shown, isUrgent: true);
        AwaitStart("shown");
        workers.Schedule(wanted, isUrgent: false);
        workers.Schedule(waiting, isUrgent: false);
        // Allows a job that starts too early the time to show up in the list.
        Thread.Sleep(200);
        Assert.Equal(["shown"], Started());

        // Scheduling the same job again as urgent lifts it over the wait, although the shown
        // picture is still unfinished.
        workers.Schedule(wanted, isUrgent: true);
        Finish(wanted);
        Assert.DoesNotContain("waiting poster", Started());
        // Once what is shown is done, the one that waited follows without anything new being asked for.
        gate.Set();
        Finish(shown, waiting);
    }

    [Fact]
    public void Heavy_pictures_are_made_one_at_a_time_and_those_wanted_on_screen_never_wait_for_one_that_can()
    {
        using var gate = new ManualResetEventSlim();
        var first = Job("first poster", heavy: true, gate);
        workers.Schedule(first, isUrgent: false);
        AwaitStart("first poster");
        var (second, walls, light) = (Job("second poster", heavy: true), Job("walls", heavy: true), Job("light", heavy: true));
        workers.Schedule(second, isUrgent: false);
        workers.Schedule(walls, isUrgent: true);
        workers.Schedule(light, isUrgent: true);
        // Both finish while the first poster is still held by the gate, so urgent heavy jobs do
        // not wait for it.
        Finish(walls, light);
        Assert.DoesNotContain("second poster", Started());
        gate.Set();
        Finish(first, second);

        // The held poster and one urgent job make 2. A count of 3 would mean that walls and light
        // had run together.
        Assert.Equal(2, mostHeavyAtOnce);
        Assert.Equal("second poster", Started()[^1]);
    }

    public void Dispose()
    {
        // The workers stop before the folder of their cache is deleted.
        workers.Dispose();
        folder.Delete(recursive: true);
    }

    private RasterJob Job(string name, bool heavy, ManualResetEventSlim? gate = null) => new(() =>
    {
        lock (started)
        {
            started.Add(name);
            if (heavy)
                mostHeavyAtOnce = Math.Max(mostHeavyAtOnce, ++heavyAtOnce);
        }
        // A job without a gate goes straight on. The wait is outside the lock, or a held job would
        // block the other jobs and Started as well.
        Assert.True(gate?.Wait(Patience) ?? true);
        lock (started)
        {
            if (heavy)
                heavyAtOnce--;
        }
        return new Bitmap(1, 1);
    }, heavy);

    private List<string> Started()
    {
        // The copy is made under the lock, as a worker may add a name at the same time.
        lock (started)
            return [.. started];
    }

    private void AwaitStart(string name) =>
        Assert.True(SpinWait.SpinUntil(() => Started().Contains(name), Patience), $"{name} never started.");

    private static void Finish(params RasterJob[] jobs)
    {
        foreach (var job in jobs)
        {
            job.Wait(Patience);
            using var bitmap = job.Result;
            Assert.NotNull(bitmap);
        }
    }
}
