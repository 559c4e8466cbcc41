namespace Engine.Particles;

public sealed partial class ParticleSystem
{
    static readonly List<ParticleSystem> family = [];

    bool playing;
    bool emitting;
    float playbackTime;

    /// <summary>Playing: started and neither stopped nor finished with its last particle gone.</summary>
    public bool IsPlaying => playing;

    /// <summary>Within its emission time: bursts and rate still emit.</summary>
    public bool IsEmitting => emitting;

    /// <summary>Seconds since playing started, the start delay included.</summary>
    public float PlaybackTime => playbackTime;

    /// <summary>Starts emitting from the beginning of a cycle, unless already emitting; live particles stay.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var s in Family(withChildren)) s.PlaySelf();
    }

    /// <summary>Stops emitting; live particles run out their lives (or vanish too with <paramref name="clear"/>).</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var s in Family(withChildren))
        {
            s.emitting = false;
            s.playing = false;
            if (clear) s.count = 0;
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var s in Family(withChildren)) s.count = 0;
    }

    /// <summary>Whether anything is still emitting or alive, here or (by default) in systems below.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        foreach (var s in Family(withChildren))
            if (s.emitting || s.count > 0) return true;
        return false;
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (var i = 0; i < count; i++) Spawn(0f, 1f);
    }

    void PlaySelf()
    {
        playing = true;
        if (emitting) return;
        emitting = true;
        playbackTime = 0f;
        rateCarry = 0f;
        emitterPosition = EmitterPosition();
    }

    // Walks this system and, when asked, the systems below it, without allocating.
    List<ParticleSystem> Family(bool withChildren)
    {
        family.Clear();
        if (withChildren && Node is not null) Node.GetComponentsInChildren(false, family);
        else family.Add(this);
        return family;
    }

    internal override void EngineEnabled()
    {
        base.EngineEnabled();
        if (PlayOnAwake) PlaySelf();
    }

    internal override void EngineDisabled()
    {
        base.EngineDisabled();
        emitting = playing = false;
        count = 0;
    }

    protected override void LateUpdate() => Advance(UseRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
}
