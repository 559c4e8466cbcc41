namespace Engine.Audio;

/// <summary>The state of one voice slot in the mixer, reused from sound to sound so playing allocates nothing.</summary>
internal sealed class MixerVoice
{
    public VoiceStage Stage;

    /// <summary>Bumped whenever the sound ends for its callers, which makes their handles stale.</summary>
    public int Generation;

    /// <summary>When the sound started, in plays; a lower number is older.</summary>
    public long Serial;

    public AudioClip? Clip;
    public int Priority;
    public bool Loop;
    public bool Paused;

    /// <summary>The playhead in clip frames; a double, since a float loses whole samples in long music.</summary>
    public double Position;

    /// <summary>Clip frames advanced per output frame.</summary>
    public double Step;

    public float TargetVolume;
    public float Volume;
    public float PanLeft;
    public float PanRight;

    /// <summary>Fades sound in and out on pause, resume and stop, so none of them clicks.</summary>
    public float Gate;

    public void Start(AudioClip clip, float volume, double step, bool loop, float pan, int priority, long serial)
    {
        Stage = VoiceStage.Live;
        Clip = clip;
        TargetVolume = volume;
        Volume = volume;
        Step = step;
        Loop = loop;
        Priority = priority;
        Serial = serial;
        Paused = false;
        Position = 0;
        Gate = 1;

        // A balance law rather than constant power, so a centred sound plays at its clip's own level.
        PanLeft = Math.Min(1, 1 - pan);
        PanRight = Math.Min(1, 1 + pan);
    }

    public void Free()
    {
        Stage = VoiceStage.Free;
        Clip = null;
    }
}
