/*
 * Tests sound through its two entries, AudioManager and SoundSFX, without a sound device. Some
 * tests look at sources, clips and the mixer's list of recent sounds. Others call Listen, which
 * runs the game for a while and returns the loudest sample. Since listening also moves time on,
 * the order of Listen and Wait calls is part of each test.
 */
using Tomble.Engine;

namespace Tomble.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Driver game = new();
    /// <summary>
    /// Field initialisers run in the order written, so the driver's world exists when the manager
    /// is created in it.
    /// </summary>
    private readonly AudioManager audio = AudioTemplates.CreateAudioManager().Get<AudioManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoundWithoutAClipPlaysNothing()
    {
        // SoundSFX answers a missing clip with null, while AudioManager logs a warning.
        Assert.Null(SoundSFX.Play(SFXIndex.CrowHit));
        AudioManager.Play_SFX(AudioClipId.CollectLamp);

        Assert.Empty(game.World.Get<Mixer>().RecentlyPlayed);
        Assert.Contains((LogLevel.Warning, "Audio Clip key CollectLamp is not exist"), game.Messages);
    }

    [Fact]
    public void AClipWithoutARecipeIsReportedAndTheRestStillPlay()
    {
        // A replaced file is read afresh, so the bank is built again without the music.
        const string Instruments = "sound/instruments.sound";
        var content = ContentFolder.Bundled.With(Instruments, ContentFolder.Bundled.ReadText(Instruments))
            .With("sound/home-music.sound", "");
        using var bare = new Driver(new WorldOptions { Content = content });
        // Created after the second driver, so this manager belongs to that world and not to the
        // one of the audio field.
        var manager = AudioTemplates.CreateAudioManager().Get<AudioManager>();
        manager.PlayMusic(AudioClipId.DecorMusic);
        manager.PlaySFX(AudioClipId.GameWin);

        Assert.Contains("No sound recipe is named home-music.", bare.Errors);
        Assert.Null(manager.musicSource.Clip);
        Assert.Equal(["game-win"], bare.World.Get<Mixer>().RecentlyPlayed);
    }

    [Fact]
    public void MusicGoesOnUntilForcedOrFadedToAStop()
    {
        audio.PlayMusic(AudioClip.Get(SoundSFX.LevelMusic));
        // Another piece does not replace music that is playing, unless forceReplay is set.
        audio.PlayMusic(AudioClipId.DecorMusic);
        Assert.Equal(SoundSFX.LevelMusic, audio.musicSource.Clip?.Name);
        audio.PlayMusic(AudioClipId.DecorMusic, forceReplay: true);
        Assert.Equal("home-music", audio.musicSource.Clip?.Name);

        audio.CrossOut(2, stop: true);
        game.Wait(1);
        // Halfway through the fade out, the fade in must also cancel the stop that was to follow.
        // The long wait shows that it never comes.
        audio.CrossIn(1);
        game.Wait(100);
        Assert.Equal((true, 1), (audio.musicSource.IsPlaying, audio.musicSource.Volume));

        audio.CrossOut(2, stop: true);
        game.Wait(2.1f);
        Assert.Equal((false, 0), (audio.musicSource.IsPlaying, audio.musicSource.Volume));
    }

    [Fact]
    public void ACapDropsDoublesAndMakesRoomByEndingItsOldestSound()
    {
        var other = SoundSFX.PlayCap(SFXIndex.Fusion)!;
        // The same sound at the same moment is a double, and gives null.
        Assert.Null(SoundSFX.PlayCap(SFXIndex.Fusion, ""));

        // One sound more than the cap, all different so that none is dropped as a double. The
        // first has to end, while the sound outside this group plays on.
        var shared = Enumerable.Range(0, SoundLibrary.Cap + 1)
            .Select(i => SoundSFX.PlayCap(SFXIndex.Combo_1 + i, "id")!).ToList();

        Assert.Equal(shared.Skip(1), shared.Where(source => source.IsPlaying));
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void ThePlayersSwitchSilencesBothPathsWhateverTheLevelDoes()
    {
        AudioSettingInterface.SetSFXEnabled(false);
        audio.PlaySFX(AudioClipId.GameWin);
        SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true);
        // Switching the level's own mute on and off again must not undo the player's setting.
        SoundLibrary.Current.EffectsOff = true;
        SoundLibrary.Current.EffectsOff = false;
        Assert.Equal(0, Listen(0.5f));

        AudioSettingInterface.SetSFXEnabled(true);
        // The loop began while muted and was not dropped, so it can be heard once the switch is
        // back on.
        Assert.InRange(Listen(0.5f), 0.1f, 1);
    }

    [Fact]
    public void ADelayedLoopWaitsAndEndsWithItsScene()
    {
        SoundSFX.Play(SFXIndex.RainbowBombLoop, loop: true, delay: 1);
        // Just short of the delay of one second, nothing may sound yet.
        Assert.Equal(0, Listen(0.9f));
        game.Wait(5);
        Assert.InRange(Listen(0.5f), 0.05f, 1);

        game.World.Scenes.Register("next", _ => AudioTemplates.CreateAudioManager());
        game.World.Scenes.Load("next");
        // Gives the loop a moment to die away before silence is demanded.
        Listen(0.1f);

        Assert.Equal(0, Listen(0.5f));
        // The next scene creates a manager of its own, which must give way to the first.
        Assert.Same(audio, Assert.Single(game.World.Scenes.FindAll<AudioManager>()));
    }

    [Fact]
    public void APileOfBlastsDoesNotClip()
    {
        for (int i = 0; i < 20; i++)
            SoundSFX.Play(SFXIndex.SimpleSimpleBombMix);

        // Full scale is 1: twenty blasts at once must stay below it, yet still be loud.
        Assert.InRange(Listen(1), 0.7f, 0.98f);
    }

    /// <summary>The highest sample heard over a while.</summary>
    private float Listen(float seconds) => game.Hear(seconds).Max(Math.Abs);
}
