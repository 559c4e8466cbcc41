namespace Engine.Audio;

/// <summary>
/// One voice of a sound effect: an oscillator with a pitch sweep, a filter, optional grit and an envelope, placed
/// at an offset inside the effect. An effect layers a few of these (a gunshot is a noise crack over a low thump).
/// </summary>
public sealed record SoundLayer
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    /// <summary>Starting pitch in Hz.</summary>
    public float Frequency { get; init; } = 440;

    /// <summary>When above zero, the pitch glides there (evenly in octaves) over <see cref="SweepTime"/>.</summary>
    public float FrequencyEnd { get; init; }

    /// <summary>How long the glide takes, in seconds; zero means the whole layer.</summary>
    public float SweepTime { get; init; }

    /// <summary>
    /// How long the note is held before its release, in seconds; its attack and decay happen within this time. Zero,
    /// the default, holds it for exactly attack plus decay, which is what a struck sound (sustain 0) wants.
    /// </summary>
    public float Duration { get; init; }

    public Envelope Envelope { get; init; } = new();

    public Filter? Filter { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>When the layer starts inside the effect, in seconds.</summary>
    public float Start { get; init; }

    /// <summary>-1 is left, 1 right. A recipe whose layers are all centred renders to mono.</summary>
    public float Pan { get; init; }

    /// <summary>Soft saturation: 0 is clean, 1 is heavy.</summary>
    public float Drive { get; init; }

    /// <summary>Quantises to this many bits for a crunchy, retro edge; 0 leaves the sound smooth.</summary>
    public int BitDepth { get; init; }
}
