namespace Engine.Audio;

/// <summary>
/// One oscillator's phase and waveform. Square and saw are smoothed at their jumps (poly-BLEP), so high notes do
/// not fold back into harsh, inharmonic whistles.
/// </summary>
internal struct Oscillator
{
    private readonly Waveform wave;
    private NoiseSource noise;
    private double phase;

    public Oscillator(Waveform wave, uint seed)
    {
        this.wave = wave;
        noise = new NoiseSource(seed);
    }

    /// <summary>The next sample at <paramref name="frequency"/> cycles per sample (Hz over the sample rate).</summary>
    public float Next(double frequency)
    {
        var t = phase;
        phase += frequency;
        phase -= Math.Floor(phase);
        var dt = Math.Min(frequency, 0.5);
        return wave switch
        {
            Waveform.Sine => MathF.Sin((float)(t * 2 * Math.PI)),
            Waveform.Square => (float)((t < 0.5 ? 1 : -1) + Blep(t, dt) - Blep((t + 0.5) % 1, dt)),
            Waveform.Saw => (float)((2 * t) - 1 - Blep(t, dt)),
            Waveform.Triangle => (float)(1 - (4 * Math.Abs(t - 0.5))),
            _ => noise.Next(),
        };
    }

    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }

        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }

        return 0;
    }
}
