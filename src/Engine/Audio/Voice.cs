namespace Engine.Audio;

/// <summary>
/// A handle to one sound playing in a <see cref="Mixer"/>. It is a small value: copying it is free, and once the
/// sound has ended (stopped, stolen or finished) every handle to it goes quiet, so a stale one is harmless even
/// after its slot has been reused. <c>default</c> is a handle to nothing.
/// </summary>
public readonly struct Voice : IEquatable<Voice>
{
    private readonly Mixer? mixer;
    private readonly int slot;
    private readonly int generation;

    internal Voice(Mixer mixer, int slot, int generation)
    {
        this.mixer = mixer;
        this.slot = slot;
        this.generation = generation;
    }

    /// <summary>True until the sound ends or is stopped; a paused sound still counts as playing.</summary>
    public bool IsPlaying => State is not null;

    public bool IsPaused => State?.Paused ?? false;

    /// <summary>The sound's own volume; changes are smoothed over a few milliseconds.</summary>
    public float Volume
    {
        get => State?.TargetVolume ?? 0;
        set
        {
            if (State is { } state)
            {
                state.TargetVolume = Math.Max(0, value);
            }
        }
    }

    /// <summary>Where the sound is in its clip, in seconds; a loop wraps back to 0.</summary>
    public float Time => State is { } state ? (float)(state.Position / state.Clip!.SampleRate) : 0;

    /// <summary>Whether the clip repeats. Clearing it lets a loop play to its end and finish.</summary>
    public bool Loop
    {
        get => State?.Loop ?? false;
        set
        {
            if (State is { } state)
            {
                state.Loop = value;
            }
        }
    }

    private MixerVoice? State => mixer?.Find(slot, generation);

    /// <summary>Fades the sound out over a few milliseconds and ends it.</summary>
    public void Stop() => mixer?.Stop(slot, generation);

    public void Pause()
    {
        if (State is { } state)
        {
            state.Paused = true;
        }
    }

    public void Resume()
    {
        if (State is { } state)
        {
            state.Paused = false;
        }
    }

    public bool Equals(Voice other) => mixer == other.mixer && slot == other.slot && generation == other.generation;

    public override bool Equals(object? obj) => obj is Voice other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(mixer, slot, generation);

    public static bool operator ==(Voice left, Voice right) => left.Equals(right);

    public static bool operator !=(Voice left, Voice right) => !left.Equals(right);
}
