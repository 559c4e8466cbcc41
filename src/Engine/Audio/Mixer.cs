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

    /// <summary>A clip started again within this many seconds of itself is heard as one sound, not two.</summary>
    internal const float DoublingSeconds = 0.03f;

    /// <summary>How many copies of one clip may sound at once before the oldest makes way.</summary>
    public const int MaxCopies = 4;

    private const float MinPitch = 0.01f;
    private const float MaxPitch = 16;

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
        set => masterVolume = Loudness(value);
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

        if (!loop)
        {
            // Five guns firing one shot sound in the same instant: the copies would add up in step and only make
            // the onset jump in level. The copy already started stands for them all, at the loudest volume asked.
            if (FindDouble(clip) is { } twin)
            {
                var doubled = voices[twin];
                doubled.TargetVolume = Math.Max(doubled.TargetVolume, Loudness(volume));
                return new Voice(this, twin, doubled.Generation);
            }

            // Many copies of one clip at once blur into a roar that buries everything else.
            if (OldestCopy(clip) is { } copy)
            {
                End(voices[copy]);
            }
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
        var step = Math.Clamp(Finite(pitch, 1), MinPitch, MaxPitch) * (double)clip.SampleRate / SampleRate;
        voice.Start(clip, Loudness(volume), step, loop, Math.Clamp(Finite(pan, 0), -1, 1), priority, plays++);

        // A sound started during a pause waits, silent, for the pause to end.
        voice.Gate = Paused ? 0 : 1;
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

    // A NaN let into the mix would silence the device for good, so bad numbers from callers become safe ones.
    internal static float Loudness(float volume) => volume > 0 && float.IsFinite(volume) ? volume : 0;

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

    private int? FindDouble(AudioClip clip)
    {
        var recent = DoublingSeconds * clip.SampleRate;
        for (var i = 0; i < voices.Length; i++)
        {
            var voice = voices[i];
            if (voice.Stage == VoiceStage.Live && voice.Clip == clip && !voice.Loop && voice.Position < recent)
            {
                return i;
            }
        }

        return null;
    }

    // The oldest one-shot copy of the clip when it already sounds as often as allowed.
    private int? OldestCopy(AudioClip clip)
    {
        var (copies, oldest) = (0, -1);
        for (var i = 0; i < voices.Length; i++)
        {
            var voice = voices[i];
            if (voice.Stage != VoiceStage.Live || voice.Clip != clip || voice.Loop)
            {
                continue;
            }

            copies++;
            if (oldest < 0 || voice.Serial < voices[oldest].Serial)
            {
                oldest = i;
            }
        }

        return copies >= MaxCopies ? oldest : null;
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

    private static float Finite(float value, float fallback) => float.IsFinite(value) ? value : fallback;
}
