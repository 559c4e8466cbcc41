/*
 * Writes a complete WAV in one forward pass: a fixed 44-byte header, then the samples converted to
 * 16 bits in small blocks. The sizes come from the span's length, so the stream need not seek, and
 * it is left open for the caller. Empty input gives a header with a data size of 0.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Writes float samples as a 16-bit PCM WAV file, for recording the mix and for listening to tests.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;

    /// <summary>Writes interleaved samples (stereo unless <paramref name="channels"/> says otherwise), clamped to
    /// [-1, 1].</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> stereo, int sampleRate, int channels = 2)
    {
        // The checks come before any output, so a rejected call writes nothing.
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        if (stereo.Length % channels != 0)
        {
            throw new ArgumentException("The samples must hold whole frames.", nameof(stereo));
        }

        const int bytesPerSample = 2;
        var dataSize = stereo.Length * bytesPerSample;
        Span<byte> header = stackalloc byte[HeaderSize];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own 8 leading bytes: 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        // Format 1 is uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataSize);
        stream.Write(header);

        // Allocated once outside the loop, because stack memory is not released until the method
        // returns. It holds 2048 samples.
        Span<byte> chunk = stackalloc byte[4096];
        while (!stereo.IsEmpty)
        {
            var count = Math.Min(stereo.Length, chunk.Length / bytesPerSample);
            for (var i = 0; i < count; i++)
            {
                // Scaling by 32767 both ways keeps 1 from overflowing a short; -1 becomes -32767.
                var value = (short)MathF.Round(Math.Clamp(stereo[i], -1, 1) * short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(chunk[(i * bytesPerSample)..], value);
            }

            stream.Write(chunk[..(count * bytesPerSample)]);
            stereo = stereo[count..];
        }
    }
}
