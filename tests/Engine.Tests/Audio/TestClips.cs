using Engine.Audio;

namespace Engine.Tests.Audio;

/// <summary>Plain signals whose every sample is known, so the mixer's output can be checked exactly.</summary>
internal static class TestClips
{
    public static AudioClip Constant(float value, float seconds = 1) =>
        new("constant", Enumerable.Repeat(value, Frames(seconds)).ToArray(), 1);

    public static AudioClip Sine(float frequency, float amplitude = 1, float seconds = 1) =>
        new("sine", Enumerable.Range(0, Frames(seconds))
            .Select(i => amplitude * MathF.Sin(2 * MathF.PI * frequency * i / Mixer.SampleRate)).ToArray(), 1);

    /// <summary>Renders <paramref name="seconds"/> of the mix in frame-sized chunks, as the desktop does.</summary>
    public static float[] Render(Mixer mixer, float seconds, int chunkFrames = 800)
    {
        var output = new float[Frames(seconds) * 2];
        for (var start = 0; start < output.Length; start += chunkFrames * 2)
        {
            mixer.Render(output.AsSpan(start, Math.Min(chunkFrames * 2, output.Length - start)));
        }

        return output;
    }

    /// <summary>The largest change between neighbouring samples of one channel of interleaved stereo.</summary>
    public static float LargestStep(ReadOnlySpan<float> stereo, int channel = 0)
    {
        var largest = 0f;
        for (var i = channel + 2; i < stereo.Length; i += 2)
        {
            largest = Math.Max(largest, MathF.Abs(stereo[i] - stereo[i - 2]));
        }

        return largest;
    }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);
}
