using Engine.Audio;

/// <summary>The sounds of one kind of fighter: hurt, death, hits on flesh and on armour, and its calls.</summary>
public class CharacterSoundData : DataAsset
{
    public AudioClip[] hurtSFXs = [];
    public AudioClip[] dieSFXs = [];
    public AudioClip[] landSFXs = [];
    public AudioClip[] jumpSFXs = [];
    public AudioClip[] startSFXs = [];
    public AudioClip[] appearSFXs = [];
    public AudioClip[] engageSFXs = [];
    public AudioClip[] getHitSFXs = [];
    public AudioClip[] getHitArmorSFXs = [];
    public AudioClip[] growSFXs = [];
    public AudioClip? vehicleChargeSFX;
    public AudioClip? vehicleLaunchSFX;

    /// <summary>One clip of the list at random, or none when the list is empty.</summary>
    public static AudioClip? Pick(AudioClip[]? clips) =>
        clips is null || clips.Length == 0 ? null : clips[Rng.Shared.Range(0, clips.Length)];
}
