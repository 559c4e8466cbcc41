namespace Engine.Audio;

/// <summary>
/// Keeps the mix under full scale without look-ahead: it follows the mix's peak level (rising at once, holding,
/// then falling slowly) and turns the gain down fast when that level is over the threshold, so loud moments get
/// quieter instead of distorting. A mix that stays under the threshold passes through untouched.
/// </summary>
internal sealed class Limiter
{
    /// <summary>Peaks above this are turned down.</summary>
    public const float Threshold = 0.9f;

    /// <summary>What no sample may exceed, even in the attack, before the final clamp.</summary>
    public const float Ceiling = 0.98f;

    private const float AttackSeconds = 0.0005f;
    private const float HoldSeconds = 0.02f;
    private const float ReleaseSeconds = 0.25f;
    private const float MasterSmoothingSeconds = 0.01f;

    private readonly float attack;
    private readonly float release;
    private readonly float masterSmoothing;
    private readonly int holdFrames;
    private float envelope;
    private float gain = 1;
    private int hold;
    private float master = float.NaN;

    /// <summary>The highest level that reached the limiter since <see cref="ResetMeter"/>, after the master volume.</summary>
    public float MeterPeak { get; private set; }

    /// <summary>The lowest gain the limiter applied since <see cref="ResetMeter"/>: 1 when it never had to act.</summary>
    public float MeterGain { get; private set; } = 1;

    /// <summary>How many frames the limiter turned down since <see cref="ResetMeter"/>.</summary>
    public long MeterLimitedFrames { get; private set; }

    /// <summary>How many frames passed through since <see cref="ResetMeter"/>.</summary>
    public long MeterFrames { get; private set; }

    public void ResetMeter()
    {
        MeterPeak = 0;
        MeterGain = 1;
        MeterLimitedFrames = 0;
        MeterFrames = 0;
    }

    public Limiter(int sampleRate)
    {
        attack = 1 - MathF.Exp(-1f / (AttackSeconds * sampleRate));
        release = 1 - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        masterSmoothing = 1 - MathF.Exp(-1f / (MasterSmoothingSeconds * sampleRate));
        holdFrames = (int)(HoldSeconds * sampleRate);
    }

    public void Process(Span<float> stereo, float masterVolume)
    {
        if (float.IsNaN(master))
        {
            master = masterVolume;
        }

        for (var i = 0; i < stereo.Length; i += 2)
        {
            master += (masterVolume - master) * masterSmoothing;
            if (MathF.Abs(masterVolume - master) < 1e-6f)
            {
                master = masterVolume;
            }

            var left = stereo[i] * master;
            var right = stereo[i + 1] * master;
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));

            // The envelope rises at once and holds through a waveform's troughs, so a steady tone gets one steady
            // gain rather than a gain that wobbles with every cycle.
            if (peak >= envelope)
            {
                envelope = peak;
                hold = holdFrames;
            }
            else if (hold > 0)
            {
                hold--;
            }
            else
            {
                envelope += (peak - envelope) * release;
                if (envelope < 1e-6f)
                {
                    envelope = 0;
                }
            }

            var wanted = envelope > Threshold ? Threshold / envelope : 1;
            gain = wanted < gain ? gain + ((wanted - gain) * attack) : wanted;

            // The smoothed attack lets the first samples of a sudden peak through; this catches them.
            var applied = peak * gain > Ceiling ? Ceiling / peak : gain;
            MeterPeak = MathF.Max(MeterPeak, peak);
            MeterGain = MathF.Min(MeterGain, applied);
            MeterFrames++;
            if (applied < 1)
            {
                MeterLimitedFrames++;
            }
            stereo[i] = Math.Clamp(left * applied, -1, 1);
            stereo[i + 1] = Math.Clamp(right * applied, -1, 1);
        }
    }
}
