using Engine.Audio;
using Engine.UI;
using Localization;
using UI;

/// <summary>The stage's title as the run begins; it closes itself.</summary>
public sealed class StageBanner : Panel
{
    public static StageBanner? Instance;

    public Label? stageText;
    public AudioClip? sfx;

    static StageBanner() => Statics.OnReset(() => Instance = null);

    /// <summary>Shows "STAGE n" for the stage index (shown from 1).</summary>
    public void SetUp(int stage)
    {
        Sound.Controller.Instance?.PlayOneShot(sfx, 1f);
        if (stageText is not null) stageText.Text = string.Format(LocalizationHandler.GetText("Game/Stage", stageText), stage + 1);
        Show();
    }

    public override void PostInit() => Instance = this;
}
