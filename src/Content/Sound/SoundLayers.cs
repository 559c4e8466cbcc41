using Engine.Audio;

namespace Content.Sound;

/// <summary>The building blocks the sound recipes share; each recipe file keeps its own envelopes and filters.</summary>
static class SoundLayers
{
    /// <summary>A held tone, sliding to <paramref name="end"/> over its length when that is above 0.</summary>
    public static SoundLayer Tone(Waveform wave, float frequency, float start, float duration, float volume, float end, Envelope envelope, float cutoff) => new()
    {
        Wave = wave,
        Frequency = frequency,
        FrequencyEnd = end,
        SweepTime = end > 0 ? duration : 0,
        Start = start,
        Duration = duration,
        Volume = volume,
        Envelope = envelope,
        Filter = new Filter(FilterKind.OnePoleLowPass, cutoff),
    };

    /// <summary>A burst of noise of a set length that fades over its second half.</summary>
    public static SoundLayer Hiss(float start, float duration, float volume, float cutoff, float attack, float sustain) => new()
    {
        Wave = Waveform.Noise,
        Start = start,
        Duration = duration,
        Volume = volume,
        Envelope = new Envelope(Attack: attack, Decay: duration * 0.5f, Sustain: sustain, Release: duration * 0.4f),
        Filter = new Filter(FilterKind.OnePoleLowPass, cutoff),
    };

    /// <summary>Struck noise whose filter sweeps from <paramref name="cutoff"/> to <paramref name="cutoffEnd"/>.</summary>
    public static SoundLayer Crack(Envelope envelope, float cutoff, float cutoffEnd, float volume, float start, FilterKind kind) => new()
    {
        Wave = Waveform.Noise,
        Start = start,
        Volume = volume,
        Envelope = envelope,
        Filter = new Filter(kind, cutoff, cutoffEnd),
    };

    /// <summary>A struck tone sliding from one pitch to another.</summary>
    public static SoundLayer Sweep(Waveform wave, float from, float to, Envelope envelope, float volume, float start, float drive, float cutoff) => new()
    {
        Wave = wave,
        Frequency = from,
        FrequencyEnd = to,
        Start = start,
        Volume = volume,
        Drive = drive,
        Envelope = envelope,
        Filter = new Filter(FilterKind.OnePoleLowPass, cutoff),
    };

    /// <summary>Notes one after another, each held <paramref name="hold"/> steps.</summary>
    public static SoundRecipe Notes(float[] notes, float step, float hold, float peak, float jitter, Func<float, float, float, SoundLayer> tone) => new()
    {
        Peak = peak,
        PitchJitter = jitter,
        Layers = [.. notes.Select((f, i) => tone(f, i * step, step * hold))],
    };
}
