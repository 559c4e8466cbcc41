namespace Engine.Audio;

/// <summary>
/// A finished, immutable piece of sound: float PCM, mono or interleaved stereo. Clips are made by the
/// synthesiser on a worker thread and then only read, so one clip can be shared by any number of voices.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate every clip and the mixer use unless told otherwise.</summary>
    public const int DefaultSampleRate = 48000;

    private readonly float[] samples;

    /// <summary>Makes a clip from a copy of <paramref name="samples"/>.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate = DefaultSampleRate)
        : this(name, samples.ToArray(), channels, sampleRate)
    {
    }

    // Takes ownership of the array; the synthesiser uses this to avoid copying a long piece of music.
    internal AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("A stereo clip needs an even number of samples.", nameof(samples));
        }

        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo (left first).</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    // The mixer indexes the array directly in its inner loop.
    internal float[] Data => samples;

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
