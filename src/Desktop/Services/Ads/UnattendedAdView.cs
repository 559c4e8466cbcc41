namespace Desktop.Services;

/// <summary>
/// A stand-in view for runs where nobody watches and nothing is drawn: cards close on the next frame and
/// clips run to their end, as a patient player would let them.
/// </summary>
public sealed class UnattendedAdView : IStandInAdView
{
    public bool BannerVisible { get; private set; }

    /// <summary>Full-screen stand-ins shown so far.</summary>
    public int Shown { get; private set; }

    public void ShowBanner(string tip) => BannerVisible = true;

    public void HideBanner() => BannerVisible = false;

    public void Show(StandInAd ad)
    {
        Shown++;
        if (ad.Kind != StandInKind.Rewarded) CloseNextFrame(ad).Forget();
    }

    public void Hide(StandInAd ad) { }

    static async Task CloseNextFrame(StandInAd ad)
    {
        await Wait.NextFrame();
        ad.Close();
    }
}
