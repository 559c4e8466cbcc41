/*
 * Checks how the sound controller reads and stores its switches and how music reacts to them.
 * Start registers the sound data, adds the controller and runs frames until it should be ready, so
 * stored preferences have to be written before Start is called. Music requests then go through the
 * SoundData object, and their effect is read from the controller's musicPlayer.
 */
using Engine.Audio;
using IndependentSoundHandler = global::Sound.IndependentSoundHandler;
using SoundController = global::Sound.Controller;
using SoundData = global::Sound.SoundData;

namespace Game.Tests.Foundation.Sounds;

public class SoundControllerTests
{
    static AudioClip Clip(string name) => new(name, new float[4800], 1);

    static SoundController Start(GameTestHost host, SoundData data)
    {
        // The data is registered under its address before the controller exists, so that it can be
        // found while the controller starts.
        Registry.Register(SoundController.SoundDataAddress, data);
        var controller = new Node("Sound").AddComponent<SoundController>();
        host.Frames(5);
        Assert.True(controller.IsReady);
        return controller;
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_stored_switch_reads_as_on_only_when_it_is_1(int? stored, bool on)
    {
        using var host = new GameTestHost();
        // The null case writes nothing, which tests the default: a missing value counts as on,
        // while a stored 2 counts as off.
        if (stored is { } v) Device.Preferences.SetInt("Sound", v);
        Start(host, new SoundData());
        Assert.Equal(on, SoundController.sfxEnable);
    }

    [Fact]
    public void Music_pauses_when_switched_off_resumes_the_same_clip_and_ignores_requests_meanwhile()
    {
        using var host = new GameTestHost();
        var menu = Clip("menu");
        var game = Clip("game");
        var data = new SoundData { menuTheme = menu, gameTheme = game };
        var sound = Start(host, data);
        data.PlayGameTheme();
        Assert.Same(game, sound.musicPlayer.Clip);
        Assert.Equal(0.45f, sound.musicPlayer.Volume);
        sound.MusicEnable = false;
        Assert.True(sound.musicPlayer.IsPaused);
        data.PlayMenuTheme();
        // The menu request made while music is off is dropped rather than kept for later, so
        // switching on again resumes the game clip.
        Assert.Same(game, sound.musicPlayer.Clip);
        sound.MusicEnable = true;
        Assert.True(sound.musicPlayer.IsPlaying);
        Assert.Same(game, sound.musicPlayer.Clip);
        Assert.Equal(1, Device.Preferences.GetInt("Music"));

        sound.StopMusic();
        data.PlayGameTheme();
        Assert.True(sound.musicPlayer.IsPlaying);
        // After StopMusic the same clip must start from the beginning, unlike the switch, which
        // only pauses it.
        Assert.Equal(0f, sound.musicPlayer.Time, 2);
    }

    [Fact]
    public void Switching_effects_off_is_stored_and_announced()
    {
        using var host = new GameTestHost();
        var sound = Start(host, new SoundData { clickSFXs = [Clip("click")] });
        var heard = new List<bool>();
        SoundController.onSoundChange += heard.Add;
        sound.SfxEnable = false;
        Assert.Equal([false], heard);
        // The fallback of 1 differs from the expected 0, so a value that was never stored would
        // fail the test.
        Assert.Equal(0, Device.Preferences.GetInt("Sound", 1));
        var handler = new Node("Horn");
        var source = handler.AddComponent(new AudioSource { Clip = Clip("horn") });
        // The source is added first because the handler refers to it. With effects already off,
        // adding the handler must not start the clip.
        handler.AddComponent(new IndependentSoundHandler { audioSource = source });
        Assert.False(source.IsPlaying);
    }
}
