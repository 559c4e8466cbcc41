/*
 * Turns a filter's kind, cutoff and resonance into coefficients, then runs samples through them
 * one at a time, in order. Process changes z1 and z2 on each call, so a copy of this struct
 * carries on separately.
 */
namespace Engine.Audio;

/// <summary>The running state of one <see cref="Filter"/>: one-pole or biquad (the usual cookbook forms).</summary>
internal struct FilterState
{
    private readonly FilterKind kind;
    private readonly float resonance;
    private readonly float sampleRate;
    private float b0, b1, b2, a1, a2;
    private float z1, z2;

    public FilterState(Filter filter, float sampleRate)
    {
        kind = filter.Kind;
        resonance = Math.Max(filter.Resonance, 0.1f);
        this.sampleRate = sampleRate;
        SetCutoff(filter.Cutoff);
    }

    /// <summary>
    /// Leaves z1 and z2 alone, so the cutoff can move mid-sound without restarting the filter.
    /// </summary>
    public void SetCutoff(float cutoff)
    {
        // At 48000 Hz the top is 21600, below half the rate, which keeps sin(w) and alpha above
        // zero.
        cutoff = Math.Clamp(cutoff, 10, sampleRate * 0.45f);
        if (kind is FilterKind.OnePoleLowPass or FilterKind.OnePoleHighPass)
        {
            b0 = 1 - MathF.Exp(-2 * MathF.PI * cutoff / sampleRate);
            return;
        }

        var w = 2 * MathF.PI * cutoff / sampleRate;
        var cos = MathF.Cos(w);
        var alpha = MathF.Sin(w) / (2 * resonance);
        var a0 = 1 + alpha;
        var edge = kind == FilterKind.LowPass ? (1 - cos) / 2 : (1 + cos) / 2;
        b0 = edge / a0;
        b1 = (kind == FilterKind.LowPass ? 2 * edge : -2 * edge) / a0;
        b2 = edge / a0;
        a1 = -2 * cos / a0;
        a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        switch (kind)
        {
            case FilterKind.OnePoleLowPass:
                z1 += b0 * (x - z1);
                return z1;
            case FilterKind.OnePoleHighPass:
                z1 += b0 * (x - z1);
                // The input less its low-passed part leaves the highs.
                return x - z1;
            default:
                var y = (b0 * x) + z1;
                // Needs z2 from the previous sample, so it runs before z2 is overwritten.
                z1 = (b1 * x) - (a1 * y) + z2;
                z2 = (b2 * x) - (a2 * y);
                return y;
        }
    }
}
