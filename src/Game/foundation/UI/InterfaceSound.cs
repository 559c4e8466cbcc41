using Engine.Audio;

namespace UI;

/// <summary>
/// Where the interface's sounds go, so that panels, buttons and notices play through the sound controller,
/// which honours the player's sound switch.
/// </summary>
public static class InterfaceSound
{
    /// <summary>A clip once at the volume (0 to 1).</summary>
    public static void PlayOneShot(AudioClip? clip, float volume)
    {
        if (clip is null) return;
        Sound.Controller.Instance?.PlayOneShot(clip, volume);
    }

    /// <summary>The shared button click.</summary>
    public static void PlayClick()
    {
        Sound.Controller.Instance?.PlayClickSFX();
    }
}
