namespace Engine.Audio;

/// <summary>
/// Measures of a piece of sound, for balancing the mix: its peak, its level over a whole stretch and over its
/// loudest short moment, and how smoothly a loop runs on from its end into its start.
/// </summary>
public static class Loudness
{
    /// <summary>The length of the short moment over which a sound's loudness is taken, about what the ear sums.</summary>
    public const float MomentSeconds = 0.05f;

    /// <summary>Level in decibels relative to full scale; silence is a very low figure, not minus infinity.</summary>
    public static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return 0;
        }

        double sum = 0;
        foreach (var s in samples)
        {
            sum += s * s;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// A sound's brightness: the frequency, in Hz, of the sine that would move from sample to sample as much for its
    /// level. Round, dark sounds sit low; buzzing, hissing ones high. Interleaved channels are measured together.
    /// </summary>
    public static float RmsFrequency(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.ToSamples();
        var channels = clip.Channels;
        double level = 0, movement = 0;
        for (var i = channels; i < samples.Length; i++)
        {
            var step = samples[i] - samples[i - channels];
            level += samples[i] * samples[i];
            movement += step * step;
        }

        return level <= 0 ? 0 : (float)(clip.SampleRate / (2 * Math.PI) * 2 * Math.Asin(Math.Min(1, Math.Sqrt(movement / level) / 2)));
    }

    /// <summary>
    /// The level of the loudest <see cref="MomentSeconds"/> of a clip: what a listener hears as its loudness, whatever
    /// its length. A clip shorter than the moment is measured whole.
    /// </summary>
    public static float LoudestMoment(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.ToSamples();
        var window = Math.Min(samples.Length, (int)(MomentSeconds * clip.SampleRate) * clip.Channels);
        if (window == 0)
        {
            return 0;
        }

        double sum = 0;
        for (var i = 0; i < window; i++)
        {
            sum += samples[i] * samples[i];
        }

        var loudest = sum;
        for (var i = window; i < samples.Length; i++)
        {
            sum += (samples[i] * samples[i]) - (samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, sum);
        }

        return (float)Math.Sqrt(Math.Max(loudest, 0) / window);
    }

    /// <summary>
    /// How a looping clip runs over its seam, worst channel first: the jump from its last sample to its first and the
    /// bend there, each against the clip's own steps and bends everywhere else (their 99th percentile: a note's onset
    /// or a burst of noise moves the wave that much wherever it falls). A click is a jump or bend beyond them.
    /// </summary>
    public static Seam SeamOf(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var frames = clip.FrameCount;
        var samples = clip.ToSamples();
        var worst = new Seam(0, 0, 0, 0);
        if (frames < 3)
        {
            return worst;
        }

        var steps = new float[frames - 1];
        var bends = new float[frames - 2];
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var c = channel;
            var channels = clip.Channels;
            float At(ReadOnlySpan<float> s, int frame) => s[(channels * ((frame + frames) % frames)) + c];

            for (var frame = 1; frame < frames; frame++)
            {
                steps[frame - 1] = MathF.Abs(At(samples, frame) - At(samples, frame - 1));
                if (frame > 1)
                {
                    bends[frame - 2] = MathF.Abs(At(samples, frame) - (2 * At(samples, frame - 1)) + At(samples, frame - 2));
                }
            }

            Array.Sort(steps);
            Array.Sort(bends);
            var last = frames - 1;
            var bend = MathF.Max(
                MathF.Abs(At(samples, 0) - (2 * At(samples, last)) + At(samples, last - 1)),
                MathF.Abs(At(samples, 1) - (2 * At(samples, 0)) + At(samples, last)));
            var seam = new Seam(MathF.Abs(At(samples, 0) - At(samples, last)), steps[steps.Length * 99 / 100], bend, bends[bends.Length * 99 / 100]);
            if (seam.Ratio > worst.Ratio || channel == 0)
            {
                worst = seam;
            }
        }

        return worst;
    }

    /// <summary>What a loop does at its seam, beside what it does almost everywhere else.</summary>
    public readonly record struct Seam(float Jump, float TypicalStep, float Bend, float TypicalBend)
    {
        /// <summary>The worse of the jump and the bend, each as a share of its usual size: 1 or less is no click.</summary>
        public float Ratio => MathF.Max(Jump / MathF.Max(TypicalStep, 1e-9f), Bend / MathF.Max(TypicalBend, 1e-9f));
    }
}
