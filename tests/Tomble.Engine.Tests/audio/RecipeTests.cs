/*
 * Checks the recipes from which sounds are synthesised: the bundled ones for loudness and clean
 * ends, and small ones written here for pitch and error messages. Clips are looked up through
 * static members, so each test opens its Driver first. With leaves a single recipe in the content,
 * which fixes the line that an error names.
 */
namespace Tomble.Engine.Tests;

public class RecipeTests
{
    [Fact]
    public void EveryClipIsAudibleLeavesHeadroomAndJoinsItsEndsWithoutAClick()
    {
        using var game = new Driver();
        var clips = SoundBank.Current.Clips.Values;
        Parallel.ForEach(clips, clip => clip.Samples());

        Assert.All(clips, clip =>
        {
            short[] samples = clip.Samples().ToArray();
            // The cast matters: Math.Abs of the short -32768 would overflow and throw.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.05f, 0.8f);
            // An average far from zero would mean that the wave is shifted to one side.
            Assert.InRange(samples.Average(sample => (double)sample), -30, 30);

            // The step over a loop's seam may be as steep as the wave beside it; any other clip lies between silences.
            int steepest = Enumerable.Range(1, 200).Max(i => Math.Abs(samples[^(2 * i)] - samples[^(2 * i + 2)]));
            // Samples alternate between two channels, so samples[^2] is the one that precedes
            // samples[0] when the loop comes round. With a steepest step of 200, a step of up to
            // 300 passes.
            if (clip.IsLoop)
                Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepest * 3 / 2);
            else
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 30);
        });
    }

    /// <summary>
    /// Twelve semitones raise Bb3 from about 233 to 466 hertz.
    /// </summary>
    [Theory]
    [InlineData("sine A4", 440)]
    [InlineData("pluck A5", 880)]
    [InlineData("saw Bb3 transpose=12 cutoff=600", 466)]
    public void NotesAreInTune(string track, int hertz)
    {
        using var game = With($"sound test\n  {track} step=2");
        short[] samples = AudioClip.Get("test").Samples().ToArray();

        // Counts how often one channel rises through zero between 0.5 and 1.5 seconds; over one
        // second that is the frequency, give or take one for where the wave begins.
        int rises = Enumerable.Range(Mixer.SampleRate / 2, Mixer.SampleRate)
            .Count(i => samples[2 * i] < 0 && samples[2 * i + 2] >= 0);
        Assert.InRange(rises, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("kazoo C4", "unknown instrument 'kazoo'")]
    [InlineData("sine C4 wobble=2", "unknown setting 'wobble'")]
    [InlineData("sine H4", "'H4' is not a number")]
    [InlineData("sine $verse", "unknown phrase '$verse'")]
    [InlineData("sine C4 D4 | E4 |", "bar 2 is not 2 steps long like the first")]
    public void AMistakeIsReportedWithItsLine(string track, string message)
    {
        using var game = With($"sound test\n  {track}");

        // The track is the second line of the recipe, after its heading.
        Assert.EndsWith($".sound:2: {message}", Assert.Throws<InvalidDataException>(() => AudioClip.Get("test")).Message);
    }

    /// <summary>
    /// Four notes do not divide into sections of three steps, an error reported without a line; a
    /// section on a plain sound is reported at its heading.
    /// </summary>
    [Theory]
    [InlineData("loop test tempo=60 section=3", ".sound: 'test' is not a whole number of sections long")]
    [InlineData("sound test section=2", ".sound:1: 'section' is for a loop, and must be above 0")]
    public void ASectionMustFitTheLoop(string heading, string message)
    {
        using var game = With($"{heading}\n  sine C4 D4 E4 F4");

        Assert.EndsWith(message, Assert.Throws<InvalidDataException>(() => AudioClip.Get("test")).Message);
    }

    private static Driver With(string recipe)
    {
        var content = ContentFolder.Bundled;
        // The other sound files are blanked, and the recipe goes in last so that this loop cannot
        // blank it too.
        foreach (string file in content.List("sound"))
            content = content.With(file, "");
        return new Driver(new WorldOptions { Content = content.With("sound/instruments.sound", recipe) });
    }
}
