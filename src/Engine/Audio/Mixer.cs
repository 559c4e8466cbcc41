namespace Engine.Audio;

/// <summary>
/// The game's one software mixer: plays clips on a fixed set of voices and renders them to 48 kHz interleaved
/// stereo through a limiter. It belongs to the main thread: the game plays sounds there and the desktop calls
/// <see cref="Render"/> there each frame to top up the device queue, so nothing in it is locked. Keep it that way
/// rather than calling it from an audio callback.
/// </summary>
public sealed partial class Mixer
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>How long a stop, pause or resume fades, in seconds.</summary>
    internal const float FadeSeconds = 0.005f;

    /// <summary>The time constant of volume changes, in seconds.</summary>
    internal const float VolumeSmoothingSeconds = 0.004f;

    private readonly MixerVoice[] voices;
    private long plays;
    private float masterVolume = 1;

    /// <param name="maxVoices">How many sounds may play at once; more steal from the least important.</param>
    public Mixer(int maxVoices = 32)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxVoices);
        MaxVoices = maxVoices;

        // Stopped voices fade out in slots of their own, so a stolen voice never holds up the one replacing it.
        voices = new MixerVoice[maxVoices * 2];
        for (var i = 0; i < voices.Length; i++)
        {
            voices[i] = new MixerVoice();
        }
    }

    public int MaxVoices { get; }

    /// <summary>Sounds playing or paused, not counting those fading out after a stop.</summary>
    public int VoiceCount { get; private set; }

    /// <summary>Holds every voice where it is, for instance while an advertisement is shown.</summary>
    public bool Paused { get; set; }

    public float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = Math.Max(0, value);
    }

    /// <summary>
    /// Starts <paramref name="clip"/>. When all voices are busy, the oldest sound of the lowest priority that is not
    /// a loop and not more important than this one makes way; if there is none, nothing plays and the handle is
    /// empty.
    /// </summary>
    /// <param name="pitch">A playback rate: 2 plays an octave up and twice as fast.</param>
    /// <param name="pan">-1 is left, 1 right.</param>
    public Voice Play(AudioClip clip, float volume = 1, float pitch = 1, bool loop = false, float pan = 0, int priority = 0)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.FrameCount == 0)
        {
            return default;
        }

        if (VoiceCount >= MaxVoices)
        {
            if (FindVictim(priority) is not { } victim)
            {
                return default;
            }

            End(voices[victim]);
        }

        var slot = FreeSlot();
        var voice = voices[slot];
        var step = Math.Max(pitch, 0.01f) * (double)clip.SampleRate / SampleRate;
        voice.Start(clip, Math.Max(0, volume), step, loop, Math.Clamp(pan, -1, 1), priority, plays++);
        VoiceCount++;
        return new Voice(this, slot, voice.Generation);
    }

    /// <summary>Fades out every sound.</summary>
    public void StopAll()
    {
        foreach (var voice in voices)
        {
            if (voice.Stage == VoiceStage.Live)
            {
                End(voice);
            }
        }
    }

    internal MixerVoice? Find(int slot, int generation)
    {
        var voice = voices[slot];
        return voice.Stage == VoiceStage.Live && voice.Generation == generation ? voice : null;
    }

    internal void Stop(int slot, int generation)
    {
        if (Find(slot, generation) is { } voice)
        {
            End(voice);
        }
    }

    // Ends the sound for its callers at once; the render loop fades it out and frees the slot.
    private void End(MixerVoice voice)
    {
        voice.Stage = VoiceStage.Stopping;
        voice.Generation++;
        VoiceCount--;
    }

    // Ends a sound that has played to its end.
    private void Finish(MixerVoice voice)
    {
        if (voice.Stage == VoiceStage.Live)
        {
            voice.Generation++;
            VoiceCount--;
        }

        voice.Free();
    }

    private int? FindVictim(int priority)
    {
        int? victim = null;
        for (var i = 0; i < voices.Length; i++)
        {
            var voice = voices[i];
            if (voice.Stage != VoiceStage.Live || voice.Loop || voice.Priority > priority)
            {
                continue;
            }

            if (victim is not { } best || voice.Priority < voices[best].Priority
                || (voice.Priority == voices[best].Priority && voice.Serial < voices[best].Serial))
            {
                victim = i;
            }
        }

        return victim;
    }

    private int FreeSlot()
    {
        // Live voices never fill every slot, so when none is free some are fading: cut the quietest short.
        var quietest = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            var voice = voices[i];
            if (voice.Stage == VoiceStage.Free)
            {
                return i;
            }

            if (voice.Stage == VoiceStage.Stopping && (quietest < 0 || voice.Gate < voices[quietest].Gate))
            {
                quietest = i;
            }
        }

        voices[quietest].Free();
        return quietest;
    }
}
