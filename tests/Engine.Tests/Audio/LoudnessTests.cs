using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class LoudnessTests
{
    [Theory]
    [InlineData(440, false)]
    [InlineData(441.3f, true)]
    public void LoopCutMidCycleClicksAndWholeCyclesDoNot(float frequency, bool clicks)
    {
        // A second of 440 Hz holds whole cycles; 441.3 Hz stops partway through one, so its loop jumps. The wave starts
        // at its crest, where it moves least, so a smooth seam is plainly smooth.
        var clip = new AudioClip("wave", Enumerable.Range(0, TestClips.Frames(1))
            .Select(i => 0.5f * MathF.Cos(2 * MathF.PI * frequency * i / Mixer.SampleRate)).ToArray(), 1);

        Assert.Equal(clicks, Loudness.SeamOf(clip).Ratio > 1);
    }

    [Fact]
    public void LoudnessIsTheLoudestMomentWhateverTheLength()
    {
        var burst = TestClips.Sine(1000, amplitude: 0.5f, seconds: 0.1f).ToSamples();
        var trailing = new AudioClip("long", [.. burst, .. new float[TestClips.Frames(1)]], 1);
        var quiet = new AudioClip("quiet", burst.Select(s => s / 2).ToArray(), 1);

        Assert.Equal(Loudness.LoudestMoment(new AudioClip("short", burst, 1)), Loudness.LoudestMoment(trailing), 4);
        Assert.Equal(0.5f / MathF.Sqrt(2), Loudness.LoudestMoment(trailing), 2);
        Assert.Equal(-6.02f, Loudness.Decibels(Loudness.LoudestMoment(quiet)) - Loudness.Decibels(Loudness.LoudestMoment(trailing)), 1);
        Assert.InRange(Loudness.RmsFrequency(trailing), 990, 1010);
    }
}
