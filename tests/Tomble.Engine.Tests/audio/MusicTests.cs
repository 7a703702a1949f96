/*
 * Compares the music heard from a running game with the samples of its clip, and measures how long
 * it sounds after a stop. The constructor writes a single recipe into a temporary content folder
 * and starts the game on it. Samples are interleaved in pairs, so a time in seconds becomes an
 * index by way of twice the sample rate.
 */
namespace Tomble.Engine.Tests;

/// <summary>A piece of two sections, a second each, in content of its own: a file on disk is synthesised once for all.</summary>
public sealed class MusicTests : IDisposable
{
    /// <summary>What the fade-in of a starting loop takes, in interleaved samples.</summary>
    private const int FadeIn = 2 * Mixer.SampleRate / 100;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("music-");
    private readonly Driver game;

    public MusicTests()
    {
        string sound = Directory.CreateDirectory(Path.Combine(folder.FullName, "sound")).FullName;
        File.WriteAllText(Path.Combine(sound, "instruments.sound"), "loop piece tempo=60 section=2 loudness=-30\n  sine C4 E4 G4 C5");
        game = new Driver(new WorldOptions { Content = new ContentFolder(folder.FullName) });
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Section numbers wrap round the two there are: 3 - 2 and -1 + 2 both give section 1, which
    /// starts at one second.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(-1, 1)]
    public void MusicBeginsAtTheSectionAskedForAndRunsOnRoundItsSeam(int section, float seconds)
    {
        var clip = AudioClip.Get("piece");
        short[] samples = clip.Samples().ToArray();

        SoundLibrary.Current.PlayMusic("piece", section);
        // From the second section, 1.5 seconds run past the loop's end after one second.
        float[] heard = game.Hear(1.5f);

        // Doubling after the cast keeps the index even, so that each channel is compared with
        // itself.
        int from = 2 * (int)(seconds * Mixer.SampleRate);
        float strayed = Enumerable.Range(FadeIn, heard.Length - FadeIn)
            .Max(i => Math.Abs(heard[i] - samples[(from + i) % samples.Length] / (float)short.MaxValue));
        Assert.Equal((2, seconds), (clip.Sections, clip.SectionStart(section)));
        // About three steps of a 16-bit sample, 1 / 32767 each, are allowed for rounding.
        Assert.InRange(strayed, 0, 1e-4f);
    }

    /// <summary>
    /// A fade of 0 still takes a hundredth of a second.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(2, 2)]
    public void StoppedMusicDiesAwayOverItsFade(float fade, float seconds)
    {
        SoundLibrary.Current.PlayMusic("piece");
        game.Hear(0.2f);

        SoundLibrary.Current.StopMusic(fade);
        float[] heard = game.Hear(seconds + 0.5f);

        // The whole-number division by 2 turns the last sounding sample into its pair, and the
        // rate turns that into seconds.
        float lasted = Array.FindLastIndex(heard, sample => sample != 0) / 2 / (float)Mixer.SampleRate;
        Assert.False(SoundLibrary.Current.IsMusicPlaying);
        Assert.InRange(lasted, seconds * 0.9f, seconds * 1.01f);
    }
}
