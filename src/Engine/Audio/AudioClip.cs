namespace Engine.Audio;

/// <summary>
/// A finished, immutable piece of sound: 16-bit PCM, mono or interleaved stereo. Clips are made by the
/// synthesiser on a worker thread and then only read, so one clip can be shared by any number of voices. Sixteen
/// bits hold what a player hears at half the memory of float samples, which matters for minutes of music.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate every clip and the mixer use unless told otherwise.</summary>
    public const int DefaultSampleRate = 48000;

    /// <summary>The stored value of a sample of 1; what lies beyond [-1, 1) is clipped.</summary>
    internal const float FullScale = 32768f;

    private readonly short[] pcm;
    private static long bytesMade;

    /// <summary>Bytes of samples of every clip made in this process so far, for measuring the sound's memory.</summary>
    public static long BytesMade => Interlocked.Read(ref bytesMade);

    /// <summary>Makes a clip from float samples, stored as 16-bit.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate = DefaultSampleRate)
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
        pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        }

        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = samples.Length / channels;
        Interlocked.Add(ref bytesMade, (long)pcm.Length * sizeof(short));
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo (left first).</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Number of samples, channels interleaved.</summary>
    public int SampleCount => pcm.Length;

    /// <summary>One sample (channels interleaved) as a float of [-1, 1).</summary>
    public float Sample(int index) => pcm[index] / FullScale;

    /// <summary>A copy of the samples as floats of [-1, 1), for measuring and writing a clip.</summary>
    public float[] ToSamples()
    {
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            samples[i] = pcm[i] / FullScale;
        }

        return samples;
    }

    // The mixer indexes the array directly in its inner loop.
    internal short[] Data => pcm;

    public override string ToString() => $"{Name} ({Length:0.###} s, {(Channels == 1 ? "mono" : "stereo")})";
}
