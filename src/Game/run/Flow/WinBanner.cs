using Engine.UI;
using Localization;
using UI;

/// <summary>The congratulation that greets the train at every station; it closes itself.</summary>
public sealed class WinBanner : Panel
{
    /// <summary>How many congratulation texts there are ("Game/CongratText0" and on).</summary>
    public const int CongratTexts = 5;

    public static WinBanner? Instance;

    public Label? text, text2;

    static WinBanner() => Statics.OnReset(() => Instance = null);

    /// <summary>One congratulation, drawn at random, on both texts.</summary>
    public override void Show()
    {
        var key = "Game/CongratText" + Rng.Shared.Range(0, CongratTexts);
        var message = LocalizationHandler.GetText(key, text, "WELL DONE");
        if (text is not null) text.Text = message;
        if (text2 is not null) text2.Text = message;
        base.Show();
    }

    public override void PostInit() => Instance = this;
}
