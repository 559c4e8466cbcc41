using System.Runtime.CompilerServices;

namespace Engine.Audio;

public sealed partial class Mixer
{
    private const float GateStep = 1f / (FadeSeconds * SampleRate);

    private static readonly float VolumeSmoothing = 1 - MathF.Exp(-1f / (VolumeSmoothingSeconds * SampleRate));

    private readonly Limiter limiter = new(SampleRate);

    /// <summary>
    /// Mixes the next <c>stereoInterleaved.Length / 2</c> frames of every voice into the buffer (which it
    /// overwrites), then applies the master volume and the limiter. Allocates nothing.
    /// </summary>
    public void Render(Span<float> stereoInterleaved)
    {
        if ((stereoInterleaved.Length & 1) != 0)
        {
            throw new ArgumentException("A stereo buffer holds whole frames.", nameof(stereoInterleaved));
        }

        stereoInterleaved.Clear();
        foreach (var voice in voices)
        {
            if (voice.Stage != VoiceStage.Free)
            {
                Mix(voice, stereoInterleaved);
            }
        }

        limiter.Process(stereoInterleaved, masterVolume);
    }

    /// <summary>
    /// How hard the mix has pushed the limiter since the last call: the highest level that reached it, the lowest
    /// gain it applied (1 when it never acted) and the share of the time it was turning the mix down. Reading
    /// starts the next measurement.
    /// </summary>
    public (float Peak, float LeastGain, float LimitedShare) TakeLimiterMeter()
    {
        var share = limiter.MeterFrames == 0 ? 0 : limiter.MeterLimitedFrames / (float)limiter.MeterFrames;
        var meter = (limiter.MeterPeak, limiter.MeterGain, share);
        limiter.ResetMeter();
        return meter;
    }

    private void Mix(MixerVoice voice, Span<float> output)
    {
        var clip = voice.Clip!;
        var data = clip.Data;
        var frames = clip.FrameCount;
        var stereo = clip.Channels == 2;
        var gateTarget = voice.Stage == VoiceStage.Stopping || voice.Paused || Paused ? 0f : 1f;
        var gate = voice.Gate;
        var volume = voice.Volume;
        var target = voice.TargetVolume;
        var position = voice.Position;
        var step = voice.Step;
        var loop = voice.Loop;
        var finished = false;

        for (var i = 0; i < output.Length; i += 2)
        {
            if (gate == gateTarget && gate != 0 && volume == target)
            {
                // Nothing changes the gate or the volume for the rest of the buffer: the same sums, without the ramps.
                finished = MixSteady(voice, data, frames, stereo, loop, volume * gate * (1 / AudioClip.FullScale), ref position, step, output[i..]);
                break;
            }

            if (gate != gateTarget)
            {
                gate = gate < gateTarget ? Math.Min(gateTarget, gate + GateStep) : Math.Max(gateTarget, gate - GateStep);
            }
            else if (gate == 0)
            {
                // Faded out: a paused voice holds its place, a stopped one is freed below.
                break;
            }

            volume += (target - volume) * VolumeSmoothing;
            if (MathF.Abs(target - volume) < 1e-6f)
            {
                volume = target;
            }

            var gain = volume * gate * (1 / AudioClip.FullScale);
            AddFrame(data, frames, stereo, loop, position, gain, voice.PanLeft, voice.PanRight, output, i);
            if (Advance(ref position, step, frames, loop))
            {
                finished = true;
                break;
            }
        }

        voice.Gate = gate;
        voice.Volume = volume;
        voice.Position = position;
        if (finished)
        {
            Finish(voice);
        }
        else if (gate == 0 && voice.Stage == VoiceStage.Stopping)
        {
            voice.Free();
        }
    }

    /// <summary>Adds the voice's frame at the position, read between its two nearest samples, to the output's frame at i.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void AddFrame(short[] data, int frames, bool stereo, bool loop, double position, float gain, float panLeft,
        float panRight, Span<float> output, int i)
    {
        var index = (int)position;
        var fraction = (float)(position - index);
        var next = index + 1;
        if (next >= frames)
        {
            // A loop interpolates into its own start; a one-shot into silence.
            next = loop ? 0 : -1;
        }

        if (stereo)
        {
            float left = data[2 * index];
            float right = data[(2 * index) + 1];
            float nextLeft = next < 0 ? 0 : data[2 * next];
            float nextRight = next < 0 ? 0 : data[(2 * next) + 1];
            output[i] += (left + ((nextLeft - left) * fraction)) * gain * panLeft;
            output[i + 1] += (right + ((nextRight - right) * fraction)) * gain * panRight;
        }
        else
        {
            float sample = data[index];
            float nextSample = next < 0 ? 0 : data[next];
            var value = (sample + ((nextSample - sample) * fraction)) * gain;
            output[i] += value * panLeft;
            output[i + 1] += value * panRight;
        }
    }

    /// <summary>Moves the position on by a step; true when a one-shot has run out, a loop wraps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Advance(ref double position, double step, int frames, bool loop)
    {
        position += step;
        if (position >= frames)
        {
            if (!loop)
            {
                return true;
            }

            position %= frames;
        }

        return false;
    }
}
