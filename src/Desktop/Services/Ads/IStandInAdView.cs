namespace Desktop.Services;

/// <summary>
/// Draws the stand-in advertisements in the game's style: a bottom banner that covers no control, and
/// full-screen cards and clips above everything, on real time so that they work while the game is frozen.
/// </summary>
public interface IStandInAdView
{
    void ShowBanner(string tip);

    void HideBanner();

    /// <summary>Shows the stand-in until it is closed; the view calls <see cref="StandInAd.Close"/> when the player closes it.</summary>
    void Show(StandInAd ad);

    void Hide(StandInAd ad);
}
