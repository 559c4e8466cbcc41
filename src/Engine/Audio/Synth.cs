namespace Engine.Audio;

/// <summary>
/// Turns recipes into clips. Rendering takes a while for music, so the game goes through
/// <see cref="SynthCache"/>, which does it on a worker thread; these synchronous forms are what it runs there.
/// </summary>
public static partial class Synth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>No layer rises or falls faster than this, in seconds, so none starts or stops with a click.</summary>
    internal const float MinAttack = 0.002f;

    internal const float MinRelease = 0.005f;

    /// <summary>Renders an effect: mono, unless a layer is panned.</summary>
    public static AudioClip Render(SoundRecipe recipe, string name)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var channels = recipe.Layers.Any(layer => layer.Pan != 0) ? 2 : 1;
        return new AudioClip(name, RenderSamples(recipe, channels), channels, SampleRate);
    }

    internal static float[] RenderSamples(SoundRecipe recipe, int channels)
    {
        var frames = 0;
        foreach (var layer in recipe.Layers)
        {
            frames = Math.Max(frames, StartFrame(layer) + FrameCount(layer));
        }

        var loopFrames = (int)MathF.Round(Math.Max(0, recipe.LoopSeconds) * SampleRate);
        var samples = new float[Math.Max(frames, loopFrames) * channels];
        for (var i = 0; i < recipe.Layers.Count; i++)
        {
            var layer = recipe.Layers[i];
            var target = samples.AsSpan(StartFrame(layer) * channels);
            RenderLayer(layer, target, channels, NoiseSource.Seed(recipe.Seed, i), 1);
        }

        if (loopFrames > 0)
        {
            samples = Fold(samples, loopFrames * channels).ToArray();
        }

        Normalize(samples, recipe.Peak);
        return samples;
    }

    private static int StartFrame(SoundLayer layer) => (int)MathF.Round(Math.Max(0, layer.Start) * SampleRate);

    private static void Normalize(Span<float> samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, MathF.Abs(sample));
        }

        if (loudest > 0 && peak > 0)
        {
            var scale = peak / loudest;
            foreach (ref var sample in samples)
            {
                sample *= scale;
            }
        }
    }
}
