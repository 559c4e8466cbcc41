namespace Engine.Audio;

/// <summary>
/// A sound player on a node: one clip that it plays, pauses and stops (looping or not), and one-shots
/// mixed over it. Its sounds stop when it is switched off.
/// </summary>
public sealed class AudioSource : Component
{
    Voice voice;
    readonly List<Voice> oneShots = [];
    float volume = 1f;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice.IsPlaying) voice.Volume = volume;
        }
    }

    /// <summary>Playing or paused; false once stopped or finished.</summary>
    public bool IsPlaying => voice.IsPlaying && !voice.IsPaused;

    public bool IsPaused => voice.IsPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice.Time;

    static Mixer Mixer => AudioSystem.Current.Mixer;

    protected override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var v in oneShots) v.Stop();
        oneShots.Clear();
    }

    /// <summary>Plays the clip from the start.</summary>
    public void Play()
    {
        voice.Stop();
        if (Clip is null) return;
        voice = Mixer.Play(Clip, volume, Pitch, Loop, priority: Loop ? 1 : 0);
    }

    public void Stop() => voice.Stop();

    public void Pause() => voice.Pause();

    public void UnPause() => voice.Resume();

    /// <summary>Plays a clip once over whatever is playing, at its recipe's small variation of the pitch.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f, float pitch = 1f)
    {
        if (clip is null) return;
        oneShots.RemoveAll(static v => !v.IsPlaying);
        oneShots.Add(Mixer.Play(clip, Math.Clamp(volumeScale, 0f, 1f) * volume, AudioSystem.Current.PitchFor(clip, pitch)));
    }
}
