using Engine.Audio;

namespace Sound;

/// <summary>The clips the whole game shares: the themes, and the coin, click, win, lose and collect sounds.</summary>
public sealed class SoundData : DataAsset
{
    public AudioClip? menuTheme;
    public AudioClip? gameTheme;
    public AudioClip? bossTheme;
    public AudioClip? bonusStageTheme;
    public AudioClip? purchaseSFX;
    public List<AudioClip> coinSfxs = [];
    public List<AudioClip> clickSFXs = [];
    public List<AudioClip> playerWinSFX = [];
    public List<AudioClip> playerLoseSFX = [];
    public List<AudioClip> collectSFXs = [];

    public AudioClip? GetCoinSFX() => Pick(coinSfxs);

    public void PlayMenuTheme() => Controller.Instance?.PlayMusic(menuTheme, 1f);

    public void PlayGameTheme() => Controller.Instance?.PlayMusic(gameTheme, 0.45f);

    public void PlayBossTheme() => Controller.Instance?.PlayMusic(bossTheme, 1f);

    /// <summary>One clip of a list, uniformly at random; none from an empty list.</summary>
    public static AudioClip? Pick(List<AudioClip> clips) => clips.Count == 0 ? null : clips[Rng.Shared.Range(0, clips.Count)];
}
