using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Engine.Audio;

public sealed partial class Mixer
{
    // Frame k's share of a block of four sits in the lanes of its left and its right sample.
    private static readonly Vector256<int> PairUp = Vector256.Create(0, 0, 1, 1, 2, 2, 3, 3);

    /// <summary>Mixes a voice at a steady gain to the end of the buffer; true when a one-shot ran out.</summary>
    private static bool MixSteady(MixerVoice voice, short[] data, int frames, bool stereo, bool loop, float gain, ref double position,
        double step, Span<float> output)
    {
        // A copy the loop can keep in a register rather than in the caller's memory.
        var at = position;
        var panLeft = voice.PanLeft;
        var panRight = voice.PanRight;
        ref var samples = ref MemoryMarshal.GetArrayDataReference(data);
        var last = frames > 1 ? (uint)(frames - 1) : 0u;
        var wide = Avx2.IsSupported;
        var gains = Vector256.Create(gain);
        var pans = Vector256.Create(panLeft, panRight, panLeft, panRight, panLeft, panRight, panLeft, panRight);
        var i = 0;
        while (i < output.Length)
        {
            if (wide && i + 8 <= output.Length)
            {
                // The playhead moves on one step at a time, as below, so each of the four frames reads where it
                // would alone; whole blocks go at once while all four read inside the clip, before its last frame.
                var p1 = at + step;
                var p2 = p1 + step;
                var p3 = p2 + step;
                if (at >= 0 && p3 < last)
                {
                    MixFour(ref samples, stereo, Vector256.Create(at, p1, p2, p3), gains, pans, output.Slice(i, 8));
                    i += 8;
                    at = p3 + step;
                    if (at >= frames)
                    {
                        if (!loop)
                        {
                            position = at;
                            return true;
                        }

                        at %= frames;
                    }

                    continue;
                }
            }

            var index = (int)at;
            if ((uint)index < last)
            {
                // Inside the clip both neighbours are there to read, unchecked; its last frame goes the long way.
                var fraction = (float)(at - index);
                if (stereo)
                {
                    float left = Unsafe.Add(ref samples, 2 * index);
                    float right = Unsafe.Add(ref samples, (2 * index) + 1);
                    float nextLeft = Unsafe.Add(ref samples, (2 * index) + 2);
                    float nextRight = Unsafe.Add(ref samples, (2 * index) + 3);
                    output[i] += (left + ((nextLeft - left) * fraction)) * gain * panLeft;
                    output[i + 1] += (right + ((nextRight - right) * fraction)) * gain * panRight;
                }
                else
                {
                    float sample = Unsafe.Add(ref samples, index);
                    float nextSample = Unsafe.Add(ref samples, index + 1);
                    var value = (sample + ((nextSample - sample) * fraction)) * gain;
                    output[i] += value * panLeft;
                    output[i + 1] += value * panRight;
                }
            }
            else
            {
                AddFrame(data, frames, stereo, loop, at, gain, panLeft, panRight, output, i);
            }

            i += 2;
            if (Advance(ref at, step, frames, loop))
            {
                position = at;
                return true;
            }
        }

        position = at;
        return false;
    }

    /// <summary>
    /// Adds four frames read at the four positions, each inside the clip before its last frame, to the eight floats of
    /// the output, with the gain and the pans laid out as left, right, left...: the same sums as frame by frame, in the
    /// same order, so the mix is the same to the bit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void MixFour(ref short samples, bool stereo, Vector256<double> positions, Vector256<float> gains, Vector256<float> pans,
        Span<float> output)
    {
        var index = Avx.ConvertToVector128Int32WithTruncation(positions);
        var fraction = Avx.ConvertToVector128Single(Avx.Subtract(positions, Avx.ConvertToVector256Double(index)));
        var fractions = Avx2.PermuteVar8x32(fraction.ToVector256Unsafe(), PairUp);
        Vector256<float> now, next;
        if (stereo)
        {
            // A frame and the next one are four samples in a row: left, right, next left, next right.
            var quads = Vector256.Create(Quad(ref samples, index.GetElement(0)), Quad(ref samples, index.GetElement(1)),
                Quad(ref samples, index.GetElement(2)), Quad(ref samples, index.GetElement(3))).AsInt16();
            var low = Avx2.Permute4x64(Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(quads.GetLower())).AsDouble(), 0b11_01_10_00);
            var high = Avx2.Permute4x64(Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(quads.GetUpper())).AsDouble(), 0b11_01_10_00);
            now = Avx.Permute2x128(low, high, 0x20).AsSingle();
            next = Avx.Permute2x128(low, high, 0x31).AsSingle();
        }
        else
        {
            // A sample and the next one, heard on both sides.
            var pairs = Vector128.Create(Pair(ref samples, index.GetElement(0)), Pair(ref samples, index.GetElement(1)),
                Pair(ref samples, index.GetElement(2)), Pair(ref samples, index.GetElement(3))).AsInt16();
            var both = Avx.ConvertToVector256Single(Avx2.ConvertToVector256Int32(pairs));
            now = Avx.Shuffle(both, both, 0b10_10_00_00);
            next = Avx.Shuffle(both, both, 0b11_11_01_01);
        }

        var value = (now + ((next - now) * fractions)) * gains;
        ref var mix = ref MemoryMarshal.GetReference(output);
        var sum = Vector256.LoadUnsafe(ref mix) + (value * pans);
        sum.StoreUnsafe(ref mix);
    }

    private static long Quad(ref short samples, int frame) =>
        Unsafe.ReadUnaligned<long>(ref Unsafe.As<short, byte>(ref Unsafe.Add(ref samples, 2 * frame)));

    private static int Pair(ref short samples, int frame) =>
        Unsafe.ReadUnaligned<int>(ref Unsafe.As<short, byte>(ref Unsafe.Add(ref samples, frame)));
}
