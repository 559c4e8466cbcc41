/*
 * Writes six interleaved stereo samples to a memory stream, then reads the bytes back at fixed
 * offsets, checking the RIFF header fields first and the sample values after them.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class WavWriterTests
{
    [Fact]
    public void WritesSixteenBitPcmThatOtherToolsCanRead()
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, [0, 1, -1, 0.5f, 2, -3], 48000);
        var bytes = stream.ToArray();

        int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
        short Short(int at) => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at));
        string Tag(int at) => Encoding.ASCII.GetString(bytes, at, 4);

        Assert.Equal(("RIFF", "WAVE", "fmt ", "data"), (Tag(0), Tag(8), Tag(12), Tag(36)));
        Assert.Equal(bytes.Length - 8, Int(4));
        Assert.Equal((1, 2, 48000, 48000 * 4, 4, 16), (Short(20), Short(22), Int(24), Int(28), Short(32), Short(34)));
        Assert.Equal(12, Int(40));
        var samples = Enumerable.Range(0, 6).Select(i => Short(44 + (2 * i)));
        // Full scale is 32767 both ways: 0.5 gives 16383.5, which rounds to 16384, while 2 and -3
        // are clamped to the ends.
        Assert.Equal([0, 32767, -32767, 16384, 32767, -32767], samples);
    }
}
