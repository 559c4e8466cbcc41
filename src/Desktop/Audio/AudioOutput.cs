using SDL;

namespace Desktop.Audio;

/// <summary>
/// Plays the game's mix on the default sound device. The main thread tops the device's queue up each frame,
/// so the mixer is never called from another thread.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>How much sound is kept queued: enough to ride out a slow frame, little enough to feel immediate.</summary>
    public const int TargetFrames = SampleRate * 70 / 1000;

    const int MaxFrames = SampleRate * 80 / 1000;

    readonly float[] buffer = new float[MaxFrames * Channels];
    SDL_AudioStream* stream;
    bool reportedFailure;

    AudioOutput(SDL_AudioStream* stream, Action<Span<float>> source)
    {
        this.stream = stream;
        Source = source;
    }

    /// <summary>Fills a buffer of interleaved stereo samples; it is called on the main thread.</summary>
    public Action<Span<float>> Source { get; set; }

    /// <summary>The device's driver, such as "pulseaudio" or "alsa".</summary>
    public string Driver => SDL3.SDL_GetCurrentAudioDriver() ?? "";

    /// <summary>Opens the default device, or returns null and says why when there is none.</summary>
    public static AudioOutput? TryOpen(Action<Span<float>> source, out string? problem)
    {
        problem = null;
        AlsaMessages.Silence();
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            problem = SDL3.SDL_GetError();
            return null;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        var stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, 0);
        if (stream is null)
        {
            problem = SDL3.SDL_GetError();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var output = new AudioOutput(stream, source);
        output.TopUp();
        SDL3.SDL_ResumeAudioStreamDevice(stream);
        return output;
    }

    /// <summary>Renders what the queue lacks; call once a frame.</summary>
    public void TopUp()
    {
        if (stream is null) return;
        var queued = SDL3.SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Channels);
        if (queued < 0 || queued >= TargetFrames) return;
        var frames = Math.Min(MaxFrames, TargetFrames - queued);
        var span = buffer.AsSpan(0, frames * Channels);
        try
        {
            Source(span);
        }
        catch (Exception e)
        {
            span.Clear();
            if (!reportedFailure) Log.Error(e, "Rendering sound failed");
            reportedFailure = true;
        }
        fixed (float* p = span)
        {
            SDL3.SDL_PutAudioStreamData(stream, (nint)p, span.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (stream is null) return;
        SDL3.SDL_DestroyAudioStream(stream);
        stream = null;
        SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
