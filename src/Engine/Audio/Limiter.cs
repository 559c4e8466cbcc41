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

        // The state in locals for the loop, which keeps them in registers, and back into the fields at the end.
        var (masterNow, level, gainNow, holdLeft) = (master, envelope, gain, hold);
        var (peakSeen, leastGain, limited) = (MeterPeak, MeterGain, MeterLimitedFrames);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            masterNow += (masterVolume - masterNow) * masterSmoothing;
            if (MathF.Abs(masterVolume - masterNow) < 1e-6f)
            {
                masterNow = masterVolume;
            }

            var left = stereo[i] * masterNow;
            var right = stereo[i + 1] * masterNow;
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));

            // The envelope rises at once and holds through a waveform's troughs, so a steady tone gets one steady
            // gain rather than a gain that wobbles with every cycle.
            if (peak >= level)
            {
                level = peak;
                holdLeft = holdFrames;
            }
            else if (holdLeft > 0)
            {
                holdLeft--;
            }
            else
            {
                level += (peak - level) * release;
                if (level < 1e-6f)
                {
                    level = 0;
                }
            }

            var wanted = level > Threshold ? Threshold / level : 1;
            gainNow = wanted < gainNow ? gainNow + ((wanted - gainNow) * attack) : wanted;

            // The smoothed attack lets the first samples of a sudden peak through; this catches them.
            var applied = peak * gainNow > Ceiling ? Ceiling / peak : gainNow;
            peakSeen = MathF.Max(peakSeen, peak);
            leastGain = MathF.Min(leastGain, applied);
            if (applied < 1)
            {
                limited++;
            }
            stereo[i] = Math.Clamp(left * applied, -1, 1);
            stereo[i + 1] = Math.Clamp(right * applied, -1, 1);
        }

        (master, envelope, gain, hold) = (masterNow, level, gainNow, holdLeft);
        (MeterPeak, MeterGain, MeterLimitedFrames) = (peakSeen, leastGain, limited);
        MeterFrames += stereo.Length / 2;
    }
}
