/*
 * Renders one layer sample by sample and adds it into a buffer shared with other layers. Timing
 * turns the envelope settings into bounded times; FrameCount sizes the buffer from them and
 * RenderLayer fills it, so both must keep using the same timing. Each sample passes through
 * oscillator, filter, drive and bit reduction before its level is applied, which comes from Level
 * up to the gate and from Release after it.
 */
namespace Engine.Audio;

public static partial class Synth
{
    // Sweeping a biquad means recomputing its coefficients; every few samples is smooth enough.
    private const int CutoffUpdateInterval = 16;

    /// <summary>How many frames a layer lasts: held for its duration, then released.</summary>
    internal static int FrameCount(SoundLayer layer)
    {
        var (_, gate, release) = Timing(layer);
        return (int)MathF.Ceiling((gate + release) * SampleRate);
    }

    /// <summary>
    /// Adds one layer into <paramref name="target"/> (interleaved), starting at its first frame, at its own volume
    /// times <paramref name="gain"/>.
    /// </summary>
    internal static void RenderLayer(SoundLayer layer, Span<float> target, int channels, uint seed, float gain)
    {
        var (attack, gate, release) = Timing(layer);
        var envelope = layer.Envelope;
        var decay = Math.Max(envelope.Decay, 0);
        var sustain = Math.Clamp(envelope.Sustain, 0, 1);
        // The release starts from the level reached at the gate, which avoids a jump when the gate
        // cuts the decay short. With attack 0.01, decay 0.1, sustain 0 and gate 0.06, half the
        // decay remains, so it starts from 0.5 squared, 0.25.
        var releaseFrom = Level(gate, attack, decay, sustain);
        var frames = Math.Min(FrameCount(layer), target.Length / channels);
        var length = gate + release;

        var oscillator = new Oscillator(layer.Wave, seed);
        var startFrequency = Math.Max(layer.Frequency, 1);
        var sweepTime = layer.SweepTime > 0 ? layer.SweepTime : length;
        // The glide is measured in octaves: 440 to 110 Hz is -2, so halfway through the pitch is
        // 220 Hz. The floor of 1 Hz above keeps the ratio finite.
        var sweepOctaves = layer.FrequencyEnd > 0 ? Math.Log2(layer.FrequencyEnd / startFrequency) : 0;

        var filter = layer.Filter is { } settings ? new FilterState(settings, SampleRate) : default;
        // Unlike the pitch, the cutoff sweeps over the layer's whole length, whatever SweepTime
        // says.
        var cutoffOctaves = layer.Filter is { CutoffEnd: > 0 } sweep ? MathF.Log2(sweep.CutoffEnd / sweep.Cutoff) : 0;

        var drive = 1 + (9 * Math.Clamp(layer.Drive, 0, 1));
        // Scales tanh so that an input of 1 still comes out as 1, however heavy the drive.
        var driveScale = 1 / MathF.Tanh(drive);
        // Steps on each side of zero: 4 bits give 8, so 0.3 becomes round(2.4) / 8 = 0.25.
        var levels = layer.BitDepth > 0 ? MathF.Pow(2, Math.Clamp(layer.BitDepth, 1, 24) - 1) : 0;

        var amplitude = gain * layer.Volume;
        // Panning only turns down the far side: 0.5 gives left 0.5 and right 1, and a centred
        // layer plays at full level in both.
        var left = Math.Min(1, 1 - layer.Pan) * amplitude;
        var right = Math.Min(1, 1 + layer.Pan) * amplitude;
        for (var n = 0; n < frames; n++)
        {
            var t = n / (float)SampleRate;
            var frequency = sweepOctaves == 0 ? startFrequency
                : startFrequency * Math.Pow(2, sweepOctaves * Math.Min(t / sweepTime, 1));
            var x = oscillator.Next(frequency / SampleRate);

            if (layer.Filter is { } active)
            {
                if (cutoffOctaves != 0 && n % CutoffUpdateInterval == 0)
                {
                    filter.SetCutoff(active.Cutoff * MathF.Pow(2, cutoffOctaves * t / length));
                }

                x = filter.Process(x);
            }

            if (layer.Drive > 0)
            {
                x = MathF.Tanh(x * drive) * driveScale;
            }

            if (levels > 0)
            {
                x = MathF.Round(x * levels) / levels;
            }

            // The envelope comes last, so whatever the grit does the layer still starts and ends in silence.
            var level = t < gate ? Level(t, attack, decay, sustain) : Release(t - gate, release, releaseFrom);
            x *= level;
            if (channels == 1)
            {
                target[n] += x * amplitude;
            }
            else
            {
                target[2 * n] += x * left;
                target[(2 * n) + 1] += x * right;
            }
        }
    }

    private static (float Attack, float Gate, float Release) Timing(SoundLayer layer)
    {
        var attack = Math.Max(layer.Envelope.Attack, MinAttack);
        var gate = layer.Duration > 0 ? layer.Duration : attack + Math.Max(layer.Envelope.Decay, 0);
        // The gate never falls before the attack ends, so a very short Duration still reaches full
        // level. The minimums also keep Level and Release from dividing by zero.
        return (attack, Math.Max(gate, attack), Math.Max(layer.Envelope.Release, MinRelease));
    }

    // Attack rises in a straight line; decay and release curve down, as struck things do.
    private static float Level(float t, float attack, float decay, float sustain)
    {
        if (t < attack)
        {
            return t / attack;
        }

        t -= attack;
        // With no decay this returns at once, before the division below.
        if (t >= decay)
        {
            return sustain;
        }

        var remaining = 1 - (t / decay);
        return sustain + ((1 - sustain) * remaining * remaining);
    }

    private static float Release(float t, float release, float from)
    {
        // Without the floor at zero, squaring a negative remainder would make the level rise
        // again.
        var remaining = Math.Max(0, 1 - (t / release));
        return from * remaining * remaining;
    }
}
