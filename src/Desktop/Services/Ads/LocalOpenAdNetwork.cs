using AD;

namespace Desktop.Services;

/// <summary>The open-app advertisement network on this machine: its advertisement is a stand-in card drawn by the view.</summary>
public sealed class LocalOpenAdNetwork(IStandInAdView view) : IOpenAdNetwork
{
    public void Initialize(Action initialized) => After(0, initialized).Forget();

    public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, AdError?> loaded) => After(LocalMediationNetwork.LoadSeconds, () =>
    {
        if (string.IsNullOrEmpty(unitId)) loaded(null, new AdError(1, "No open-app unit is configured"));
        else loaded(new Card(view), null);
    }).Forget();

    static async Task After(double seconds, Action action)
    {
        await Wait.RealDelay((int)(seconds * 1000));
        action();
    }

    /// <summary>A loaded open-app stand-in; it may be shown again until it is destroyed.</summary>
    sealed class Card(IStandInAdView view) : IAppOpenAd
    {
        StandInAd? showing;
        bool destroyed;

        public event Action<AdValue>? Paid;
        public event Action? PresentedFullScreenContent;

        public void Show()
        {
            // A show while the card is up is ignored, raising neither event.
            if (destroyed || showing is not null) return;
            var ad = new StandInAd(StandInKind.OpenApp, PlayTips.Next(), Clock.RealTime);
            showing = ad;
            ad.Closed += () =>
            {
                view.Hide(ad);
                showing = null;
            };
            view.Show(ad);
            Notify.Raise(PresentedFullScreenContent);
            Notify.Raise(Paid, new AdValue(0, "USD"));
        }

        public void Destroy()
        {
            destroyed = true;
            showing?.Close();
        }
    }
}
