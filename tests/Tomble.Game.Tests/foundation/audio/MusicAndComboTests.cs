/*
 * Drives a game and checks what comes out of its mixer. One test reads the names of recently
 * played effects frame by frame; the others switch effects off, wait for the music and record
 * samples with Hear. Two of these compare the recording with the clip itself through Strayed, so
 * the recording has to begin just as the music does. The last measures how long sound goes on once
 * the music counts as stopped.
 */
namespace Tomble.Game.Tests;

/// <summary>The game as its player hears it: the mixer's output, with the effects switched off where only music counts.</summary>
public class MusicAndComboTests
{
    /// <summary>
    /// Counts array entries, not sample times: a hundredth of a second, doubled for two interleaved
    /// channels.
    /// </summary>
    private const int FadeIn = 2 * Mixer.SampleRate / 100;

    [Fact]
    public void TheComboStepsOfMatchesMadeInOneSwapArpeggiate()
    {
        // The red goes up and makes two rows, which the cascade carries out a frame apart.
        using var game = GameDriver.OnBoard(Boards.Still("- - - - -/g g r y b/r r g b y"));
        var played = game.World.Get<Mixer>().RecentlyPlayed;
        game.Swipe(2, 0, Side.Top);

        Dictionary<string, long> started = [];
        for (int frame = 0; frame < World.FramesPerSecond; frame++)
        {
            game.Step();
            // TryAdd keeps the first frame a name is seen in, so a name that stays in the list
            // does not move its start.
            foreach (string name in played)
                started.TryAdd(name, game.World.Frame);
        }

        float gap = (started["dg_sfx_block_combo_2"] - started["dg_sfx_block_combo_1"]) / (float)World.FramesPerSecond;
        Assert.InRange(gap, GameMain.ComboStepSpacing - World.FrameSeconds, GameMain.ComboStepSpacing + World.FrameSeconds);
    }

    [Fact]
    public void EachLevelBeginsTheMusicAtASectionOfItsOwn()
    {
        using var game = GameDriver.OnBoard(Boards.Full("goals: red 3"));
        var music = AudioClip.Get(SoundSFX.LevelMusic);
        short[] samples = music.Samples().ToArray();
        AudioSettingInterface.SetSFXEnabled(false);
        game.Until(() => SoundLibrary.Current.IsMusicPlaying && !AudioManager.Instance!.musicSource.IsPlaying);

        // Strayed sets the first sample heard against the first of the section, so a step between
        // the wait and this would shift them apart.
        float[] heard = game.Hear(0.5f);

        float start = music.SectionStart(GameDriver.InlineLevel - 1);
        // A section at the very start of the clip would let music that ignores sections pass.
        Assert.InRange(start, 1, music.Length - 1);
        Assert.InRange(Strayed(heard, samples, start), 0, 1e-4f);
    }

    [Fact]
    public void AReturnToTheRoomBeginsTheHomeMusicAtItsNextSection()
    {
        using var game = new GameDriver();
        game.GoHome(player => GameDriver.Furnish(player, PlayerHomeDesignData.FirstRoomId, itemCount: 8));
        var music = AudioClip.Get("home-music");
        short[] samples = music.Samples().ToArray();
        AudioSettingInterface.SetSFXEnabled(false);

        // As a level would, before the player comes back.
        AudioManager.Instance!.StopMusic();
        LevelFlow.Load(LoadSceneUtility.HomeDesignSceneName);
        game.Until(() => !LoadSceneUtility.IsLoading && AudioManager.Instance.musicSource.IsPlaying);
        float[] heard = game.Hear(0.5f);

        float start = music.SectionStart(PlayerData.current.homeDesignData.GetCurrentUnlockedRoomData()!.enterTimeCount - 1);
        Assert.InRange(start, 1, music.Length - 1);
        Assert.InRange(Strayed(heard, samples, start), 0, 1e-4f);
    }

    [Theory]
    [InlineData("goals: red 3\nmoves: 1")]
    [InlineData("goals: purple 9\nmoves: 1")]
    public void TheMusicFadesOutOverHalfASecondAtAWinOrALoss(string goals)
    {
        using var game = GameDriver.OnBoard(Boards.Full(goals));
        AudioSettingInterface.SetSFXEnabled(false);
        game.Until(() => SoundLibrary.Current.IsMusicPlaying);
        game.Hear(0.1f);

        game.Swipe(4, 1, Side.Bottom);
        game.Until(() => !SoundLibrary.Current.IsMusicPlaying, 60);
        float[] heard = game.Hear(1);

        // The halving turns an index into interleaved samples into a sample time; total silence
        // gives -1, hence 0, and fails.
        float lasted = Array.FindLastIndex(heard, sample => sample != 0) / 2 / (float)Mixer.SampleRate;
        Assert.InRange(lasted, 0.45f, 0.5f);
    }

    /// <summary>How far what was heard, once faded in, strays from the clip played from the given second on.</summary>
    private static float Strayed(float[] heard, short[] clip, float start)
    {
        // The cast comes before the doubling, so the index is even and the two channels do not
        // swap.
        int from = 2 * (int)(start * Mixer.SampleRate);
        return Enumerable.Range(FadeIn, heard.Length - FadeIn)
            .Max(i => Math.Abs(heard[i] - clip[(from + i) % clip.Length] / (float)short.MaxValue));
    }
}
