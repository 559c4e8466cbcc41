using Engine.Audio;

namespace Sound;

/// <summary>A sound that an object plays itself, when it appears (if effects are on) or when an event calls it.</summary>
public sealed class IndependentSoundHandler : Component
{
    public AudioSource? audioSource;
    public bool playOnAwake = true;

    protected override void OnEnable()
    {
        audioSource ??= Node.GetComponent<AudioSource>();
        if (playOnAwake && Controller.sfxEnable) audioSource?.Play();
    }

    public void Play() => audioSource?.Play();

    public void Stop() => audioSource?.Stop();
}
