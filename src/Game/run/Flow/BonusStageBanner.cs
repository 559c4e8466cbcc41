using Engine.Audio;
using UI;

/// <summary>The bonus stage's title as the run begins; it closes itself.</summary>
public sealed class BonusStageBanner : Panel
{
    public static BonusStageBanner? Instance;

    public AudioClip? sfx;

    static BonusStageBanner() => Statics.OnReset(() => Instance = null);

    public void SetUp()
    {
        Sound.Controller.Instance?.PlayOneShot(sfx, 1f);
        Show();
    }

    public override void PostInit() => Instance = this;
}
