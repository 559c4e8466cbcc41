/*
 * Plays mixes of known level through a Mixer and checks what its limiter makes of them: loud sums
 * stay under the ceiling, a steady tone keeps its shape and a quiet mix passes unchanged. Levels
 * are judged on the rendered samples, and the limiter's effort through TakeLimiterMeter.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class LimiterTests
{
    [Fact]
    public void FortyLoudVoicesStayUnderFullScaleWithoutClipping()
    {
        var mixer = new Mixer(maxVoices: 64);
        for (var i = 0; i < 40; i++)
        {
            // A new clip for each voice, since one clip started twice at once is heard once. The
            // pan steps through -1, -0.5, 0, 0.5 and 1.
            var clip = TestClips.Sine(55 + (37 * i), amplitude: 1, seconds: 0.2f + (0.01f * i));
            mixer.Play(clip, volume: 1, pitch: 1 + (0.01f * i), loop: i % 3 == 0, pan: (i % 5 / 2f) - 1);
        }

        var output = TestClips.Render(mixer, 1);

        // The ceiling sits below 1, so the final clamp never has to flatten a peak.
        const float rounding = 1e-6f;
        Assert.All(output, sample => Assert.InRange(sample, -Limiter.Ceiling - rounding, Limiter.Ceiling + rounding));
        Assert.True(output.Max(MathF.Abs) > 0.8f, "The limiter turns the mix down, not off.");

        // The meter tells how hard it had to work, and starts afresh once read.
        var (peak, leastGain, share) = mixer.TakeLimiterMeter();
        Assert.True(peak > 1 && leastGain < Limiter.Threshold && share > 0.5f, $"{peak} {leastGain} {share}");
        Assert.Equal((0f, 1f, 0f), mixer.TakeLimiterMeter());
    }

    [Fact]
    public void SteadyLoudToneIsTurnedDownWithoutReshapingIt()
    {
        var mixer = new Mixer();
        var clip = TestClips.Sine(440, amplitude: 0.8f);
        // Loops of one clip are not merged, so ten copies of a 0.8 sine add up to a crest of 8.
        for (var i = 0; i < 10; i++)
        {
            mixer.Play(clip, loop: true);
        }

        var output = TestClips.Render(mixer, 0.5f);

        // Once the gain has settled, the output is the same sine at one lower level: the gain is not riding the wave.
        var settled = TestClips.Frames(0.4f);
        for (var frame = settled; frame < settled + 1000; frame++)
        {
            var input = 10 * clip.Sample(frame);
            // Near the zero crossings the quotient below would magnify rounding errors, so only
            // larger inputs are compared.
            if (MathF.Abs(input) > 1)
            {
                // A crest of 8 brought down to the threshold means a gain of Threshold / 8,
                // allowed half a percent either way.
                Assert.InRange(output[2 * frame] / input, 0.995f * Limiter.Threshold / 8, 1.005f * Limiter.Threshold / 8);
            }
        }
    }

    [Fact]
    public void QuietMixPassesUntouched()
    {
        var mixer = new Mixer();
        var quiet = TestClips.Sine(110, amplitude: 0.3f);
        var bright = TestClips.Sine(660, amplitude: 0.25f);
        mixer.Play(quiet, volume: 0.9f);
        mixer.Play(bright, volume: 0.8f, pan: 0.5f);

        var output = TestClips.Render(mixer, 0.5f);

        for (var frame = 0; frame < output.Length / 2; frame++)
        {
            var low = 0.9f * quiet.Sample(frame);
            var high = 0.8f * bright.Sample(frame);
            // Pan 0.5 halves the left side and leaves the right whole. The mix peaks at no more
            // than 0.27 + 0.2 = 0.47.
            Assert.Equal(low + (0.5f * high), output[2 * frame], 6);
            Assert.Equal(low + high, output[(2 * frame) + 1], 6);
        }

        var (_, leastGain, share) = mixer.TakeLimiterMeter();
        Assert.Equal((1f, 0f), (leastGain, share));
    }
}
