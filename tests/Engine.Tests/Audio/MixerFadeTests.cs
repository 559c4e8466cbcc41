using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class MixerFadeTests
{
    public static TheoryData<string> Changes => ["stop", "volume", "pause", "mixer pause", "master volume"];

    /// <summary>
    /// Plays a steady level, changes it to silence mid-buffer and checks that the level glides down: an abrupt
    /// change would show as a single step as large as the level itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void ChangeToSilenceGlidesInsteadOfStepping(string change)
    {
        const float level = 0.5f;
        var mixer = new Mixer();
        var voice = mixer.Play(TestClips.Constant(level), loop: true);
        TestClips.Render(mixer, 0.05f);

        Action apply = change switch
        {
            "stop" => voice.Stop,
            "volume" => () => voice.Volume = 0,
            "pause" => voice.Pause,
            "mixer pause" => () => mixer.Paused = true,
            _ => () => mixer.MasterVolume = 0,
        };
        apply();

        var output = TestClips.Render(mixer, 0.1f);
        Assert.Equal(level, output[0], 1);
        Assert.InRange(TestClips.LargestStep(output), 1e-6f, level / 50);
        Assert.Equal(0, output[^1], 4);
    }

    [Fact]
    public void StopEndsTheSoundForCallersAtOnceAndFreesItWithinAFewMilliseconds()
    {
        var mixer = new Mixer();
        var voice = mixer.Play(TestClips.Constant(0.5f), loop: true);
        TestClips.Render(mixer, 0.01f);

        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, mixer.VoiceCount);

        var output = TestClips.Render(mixer, 0.02f);
        var silentFrom = Array.FindLastIndex(output, sample => sample != 0) / 2;
        Assert.InRange(silentFrom, TestClips.Frames(0.003f), TestClips.Frames(0.007f));
    }
}
