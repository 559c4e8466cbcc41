using Engine.Audio;
using Engine.Particles;

/// <summary>Starting the particles and the looping sound that both beams share.</summary>
static class BeamParts
{
    public static void Start(ParticleSystem? ps)
    {
        if (ps is null) return;
        ps.Node.SetActive(true);
        ps.Play();
    }

    public static void StartSound(AudioSource? source)
    {
        if (source is null || !global::Sound.Controller.sfxEnable) return;
        source.Loop = true;
        source.Play();
    }
}
