/*
 * Checks that samples handed to a clip come back rounded to steps of 1/32768 and clipped from -1
 * to 32767/32768, so 0.1, or 3276.8 steps, is kept as 3277.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, -1f)]
    [InlineData(0.1f, 3277 / 32768f)]
    [InlineData(1f, 32767 / 32768f)]
    [InlineData(1.7f, 32767 / 32768f)]
    [InlineData(-3f, -1f)]
    public void Samples_are_kept_to_sixteen_bits_and_clipped_at_full_scale(float given, float kept)
    {
        var clip = new AudioClip("one", [given, -given], 2);
        Assert.Equal(kept, clip.Sample(0));
        Assert.Equal([kept, clip.Sample(1)], clip.ToSamples());
        Assert.Equal(1, clip.FrameCount);
    }
}
