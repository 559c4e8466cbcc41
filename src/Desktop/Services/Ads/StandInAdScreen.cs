using Engine.UI;
using Providers;

namespace Desktop.Services;

/// <summary>
/// Draws the stand-in advertisements above everything: the banner at the bottom edge, which lets every
/// touch through, and full-screen cards and clips that dim and block the game until the player closes them
/// with the close button or the back key. It runs on real time, so it works while the game is frozen.
/// </summary>
public sealed partial class StandInAdScreen : Component, IStandInAdView
{
    readonly List<StandInAd> shown = [];
    Node banner = null!, full = null!, badge = null!;
    Label bannerLabel = null!, bannerTip = null!, fullLabel = null!, title = null!, tip = null!, status = null!;
    int shownSeconds = -1;
    bool shownEarned;

    const string LabelKey = "Ad/Label";

    StandInAd? Current => shown.Count > 0 ? shown[^1] : null;

    public bool BannerVisible => banner.ActiveSelf;

    public void ShowBanner(string text)
    {
        ServiceTexts.Show(bannerLabel, LabelKey, StandInAd.Label);
        PlayTips.Show(bannerTip, text);
        banner.SetActive(true);
    }

    public void HideBanner() => banner.SetActive(false);

    public void Show(StandInAd ad)
    {
        shown.Add(ad);
        ServiceOverlay.Opened();
        Present(ad);
    }

    public void Hide(StandInAd ad)
    {
        if (!shown.Remove(ad)) return;
        ServiceOverlay.Closed();
        if (Current is { } under) Present(under);
        else full.SetActive(false);
    }

    /// <summary>The close button: closes the stand-in on top; a clip closed before its end earns nothing.</summary>
    public void CloseCurrent() => Current?.Close();

    protected override void Update()
    {
        if (Current is not { } ad) return;
        if (Input.BackPressed)
        {
            ad.Close();
            return;
        }
        Refresh(ad);
    }

    void Present(StandInAd ad)
    {
        if (ad.Kind == StandInKind.Rewarded) ServiceTexts.Show(title, "Ad/ClipTitle", "Reward clip");
        else ServiceTexts.Show(title, "Ad/CardTitle", "A word from the yard");
        ServiceTexts.Show(fullLabel, LabelKey, StandInAd.Label);
        PlayTips.Show(tip, ad.Tip);
        badge.SetActive(ad.Kind == StandInKind.Rewarded);
        shownSeconds = -1;
        Refresh(ad);
        full.SetActive(true);
    }

    // The texts change only when the count-down does, so a frame costs nothing.
    void Refresh(StandInAd ad)
    {
        if (ad.Kind != StandInKind.Rewarded)
        {
            ServiceTexts.Show(status, "Ad/CloseAnyTime", "Close it whenever you like");
            return;
        }
        var seconds = ad.SecondsLeft;
        if (seconds == shownSeconds && ad.RewardEarned == shownEarned) return;
        (shownSeconds, shownEarned) = (seconds, ad.RewardEarned);
        if (ad.RewardEarned) ServiceTexts.Show(status, "Ad/RewardEarned", "Reward earned!");
        else ServiceTexts.Show(status, "Ad/RewardIn", "Reward in {0} s - closing now earns nothing", seconds);
    }
}
