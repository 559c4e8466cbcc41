using Effect;

/// <summary>The pooled effects that pick-ups ask for, and the sounds they draw from a list.</summary>
static class CollectableEffects
{
    /// <summary>Effect 3: a key touched by the train.</summary>
    public const int KeyTouched = 3;
    /// <summary>Effect 8: a key or magnet burst.</summary>
    public const int ItemBurst = 8;
    /// <summary>Effect 19: a coin picked up.</summary>
    public const int CoinTaken = 19;

    public static void Play(int id, Vector3 position) => EffectSpawner.Instance?.Show(id, position);

    public static void PlayOne(Engine.Audio.AudioClip[] clips, float volume)
    {
        if (clips.Length > 0) Sound.Controller.Instance?.PlayOneShot(clips[Rng.Shared.Range(0, clips.Length)], volume);
    }

    public static void Play(Engine.Audio.AudioClip? clip, float volume) => Sound.Controller.Instance?.PlayOneShot(clip, volume);
}
