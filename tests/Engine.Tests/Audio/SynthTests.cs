/*
 * Renders small recipes with Synth and measures the samples: silence at the edges, repeatability,
 * pitch, filtering, panning and looping. Pitch is measured by counting upward zero crossings, and
 * level by peak or RMS over a window away from the onset. The last test goes through AudioSystem
 * instead, to see the jitter of a registered recipe applied to each play.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// Taken from the dictionary's keys, so a recipe added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Effects => [.. ExampleRecipes.Effects.Keys];

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectStartsAndEndsInSilence(string name)
    {
        var recipe = ExampleRecipes.Effects[name];
        var clip = Synth.Render(recipe, name);
        var samples = clip.ToSamples();
        // Half a millisecond; samples of the channels are interleaved, hence the factor.
        var edge = TestClips.Frames(0.0005f) * clip.Channels;

        Assert.Equal(recipe.Peak, samples.ToArray().Max(MathF.Abs), 4);
        // The start is allowed more than the end because the shortest attack among the effects is
        // 2 ms, a quarter of which already fits in this edge.
        Assert.All(samples[..edge].ToArray(), sample => Assert.InRange(MathF.Abs(sample), 0, 0.3f * recipe.Peak));
        Assert.All(samples[^edge..].ToArray(), sample => Assert.InRange(MathF.Abs(sample), 0, 0.01f * recipe.Peak));
        Assert.Equal(0, samples[0]);
        Assert.InRange(clip.Length, 0.01f, 1);
    }

    [Fact]
    public void SameRecipeRendersSameSamplesAndSeedChangesTheNoise()
    {
        var recipe = ExampleRecipes.Explosion;
        var first = Synth.Render(recipe, "a").ToSamples();
        // The layers are copied into a new list and the clip gets another name, so equal samples
        // show that neither the list's identity nor the name matters.
        var again = Synth.Render(recipe with { Layers = [.. recipe.Layers] }, "b").ToSamples();
        var reseeded = Synth.Render(recipe with { Seed = 2 }, "c").ToSamples();

        Assert.Equal(first, again);
        Assert.NotEqual(first, reseeded);
    }

    [Fact]
    public void MusicRendersTheSameEveryTime()
    {
        var recipe = ExampleRecipes.Chase with { MinSeconds = 0, Bars = 2 };
        Assert.Equal(Synth.Render(recipe, "a").ToSamples(), Synth.Render(recipe, "b").ToSamples());
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void OscillatorPlaysItsFrequency(Waveform wave)
    {
        const float frequency = 300;
        var layer = new SoundLayer { Wave = wave, Frequency = frequency, Duration = 1, Envelope = new(Sustain: 1) };
        var samples = Synth.Render(new SoundRecipe { Layers = [layer] }, "tone").ToSamples();

        // Upward zero crossings over the steady middle half second count the cycles.
        var crossings = 0;
        var from = TestClips.Frames(0.25f);
        // Starting a quarter of a second in also keeps i - 1 inside the array.
        for (var i = from; i < from + TestClips.Frames(0.5f); i++)
        {
            crossings += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        // 300 Hz makes 150 cycles in half a second; one more or less is allowed because the window
        // may cut a cycle.
        Assert.InRange(crossings, (frequency / 2) - 1, (frequency / 2) + 1);
    }

    [Fact]
    public void PitchSweepEndsAtItsTarget()
    {
        var layer = new SoundLayer { Frequency = 800, FrequencyEnd = 200, SweepTime = 0.2f, Duration = 1, Envelope = new(Sustain: 1) };
        var samples = Synth.Render(new SoundRecipe { Layers = [layer] }, "sweep").ToSamples();

        var crossings = 0;
        // The sweep is over at 0.2 s, so from 0.5 s on only the target sounds: 200 Hz for half a
        // second is 100 crossings.
        for (var i = TestClips.Frames(0.5f); i < TestClips.Frames(1); i++)
        {
            crossings += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        Assert.InRange(crossings, 99, 101);
    }

    [Theory]
    [InlineData(FilterKind.LowPass, 200, 0.9, 1.1)]
    [InlineData(FilterKind.LowPass, 8000, 0, 0.1)]
    [InlineData(FilterKind.HighPass, 200, 0, 0.1)]
    [InlineData(FilterKind.HighPass, 8000, 0.9, 1.1)]
    [InlineData(FilterKind.OnePoleLowPass, 8000, 0, 0.3)]
    [InlineData(FilterKind.OnePoleHighPass, 8000, 0.9, 1.1)]
    public void FilterPassesOrCutsATone(FilterKind kind, float tone, float low, float high)
    {
        static float Level(SoundLayer layer)
        {
            // Peak = 0 leaves the level as rendered. Were both clips scaled to the same peak,
            // their ratio would be near 1 whatever the filter did.
            var samples = Synth.Render(new SoundRecipe { Layers = [layer], Peak = 0 }, "tone").ToSamples();
            // Skips the first 0.2 s, where the filter is still settling.
            return samples[TestClips.Frames(0.2f)..TestClips.Frames(0.4f)].ToArray().Max(MathF.Abs);
        }

        var plain = new SoundLayer { Frequency = tone, Duration = 0.5f, Envelope = new(Sustain: 1) };
        // The tones lie at a fifth and at eight times this cutoff. A one-pole filter falls off
        // gently and still passes about an eighth of a tone eight times too high, hence its looser
        // limit of 0.3.
        var filtered = plain with { Filter = new Filter(kind, 1000) };

        Assert.InRange(Level(filtered) / Level(plain), low, high);
    }

    [Fact]
    public void PannedLayerMakesAStereoClip()
    {
        var layer = new SoundLayer { Duration = 0.1f, Pan = 1 };
        var clip = Synth.Render(new SoundRecipe { Layers = [layer] }, "right");

        Assert.Equal(2, clip.Channels);
        // Even indices are the left side, which a full pan to the right leaves at exactly zero.
        Assert.All(Enumerable.Range(0, clip.FrameCount), frame => Assert.Equal(0, clip.Sample(2 * frame)));
        // Without a pan both sides would be equal, and the clip stays mono.
        Assert.Equal(1, Synth.Render(new SoundRecipe { Layers = [layer with { Pan = 0 }] }, "centre").Channels);
    }

    [Theory]
    [InlineData(0.05f, 0f, 0.95f)]
    [InlineData(0.05f, 0.5f, 1f)]
    [InlineData(0.05f, 1f, 1.05f)]
    [InlineData(0f, 0.9f, 1f)]
    public void PitchVariationSpansTheJitterBothWays(float jitter, float random, float expected)
    {
        var recipe = new SoundRecipe { PitchJitter = jitter };
        // A random value of 0 gives 1 - jitter, 0.5 gives 1 and 1 gives 1 + jitter; with no jitter
        // the pitch is 1 whatever is drawn.
        Assert.Equal(expected, recipe.RandomPitch(() => random), 5);
    }

    [Fact]
    public void LoopingEffectLastsItsLoopAndHoldsItsLevelOverTheSeam()
    {
        // A held 200 Hz hum rising over 20 ms and releasing over 20 ms past its second: folded, the release fills the
        // rise, so the loop neither dips nor jumps where it comes round. It starts an eighth of a cycle in, so the seam
        // falls where a sine neither moves nor bends its most, and any jump there shows.
        var hum = new SoundLayer
        {
            Frequency = 200,
            Start = 0.000625f,
            Duration = 1,
            Envelope = new Envelope(Attack: 0.02f, Decay: 0.01f, Sustain: 1, Release: 0.02f),
        };
        var looped = Synth.Render(new SoundRecipe { Peak = 0.5f, LoopSeconds = 1, Layers = [hum] }, "hum");
        var plain = Synth.Render(new SoundRecipe { Peak = 0.5f, Layers = [hum] }, "hum");

        // The hum and its release run to about 1.02 s, and the part past the first second is
        // folded back, so the clip is no longer than its loop.
        Assert.Equal(TestClips.Frames(1), looped.FrameCount);
        Assert.True(plain.FrameCount > looped.FrameCount);
        Assert.True(Loudness.SeamOf(looped).Ratio <= 1, $"{Loudness.SeamOf(looped)}");
        // Over the 20 ms of the cross-over the level stays within two decibels of the held level; unfolded, the hum
        // would come round from silence.
        float Level(AudioClip clip, float from) => Loudness.Rms(clip.ToSamples()[TestClips.Frames(from)..TestClips.Frames(from + 0.02f)]);
        var held = Level(looped, 0.5f);
        // A factor of 0.8 is about -1.9 decibels.
        Assert.InRange(Level(looped, 0), 0.8f * held, 1.05f * held);
        // Unfolded, the first 20 ms are the attack alone. A straight rise from nothing has an RMS
        // of 1/√3, about 0.58 of the held level, which is under 0.65.
        Assert.InRange(Level(plain, 0), 0, 0.65f * held);
    }

    [Fact]
    public void EachPlayOfAnEffectStraysWithinItsJitterAndOtherClipsPlayAsAsked()
    {
        using var host = new TestHost();
        var audio = AudioSystem.Current;
        audio.Register("sfx/shot", new SoundRecipe { PitchJitter = 0.05f, Layers = [new SoundLayer()] });
        audio.Register("sfx/steady", new SoundRecipe { Layers = [new SoundLayer()] });
        // The samples are not those of the recipe: only the clip's name ties it to the jitter
        // registered above.
        var shot = new AudioClip("sfx/shot", TestClips.Constant(0.1f).ToSamples(), 1);

        var pitches = Enumerable.Range(0, 200).Select(_ => audio.PitchFor(shot, 2)).ToList();
        Assert.All(pitches, p => Assert.InRange(p, 1.9f, 2.1f));
        // Five percent either way of pitch 2 spans 0.2, and 200 random draws will practically
        // always cover more than 0.15 of that.
        Assert.True(pitches.Max() - pitches.Min() > 0.15f, "The plays spread over the jitter.");
        Assert.Equal(2, audio.PitchFor(new AudioClip("sfx/steady", shot.ToSamples(), 1), 2));
        // With no recipe under the clip's name and no pitch asked, the result is exactly 1.
        Assert.Equal(1, audio.PitchFor(new AudioClip("no recipe", shot.ToSamples(), 1)));
    }
}
