/*
 * Runs the advertisement facade over the local networks and a view, so that clips, cards and
 * banners are tested from request to answer. Start registers the settings, puts the networks in
 * place and loads each kind of advertisement. With UnattendedAdView a clip runs to its end, while
 * PlayerView lets the test close it as a player would. The network's notifications lead to the
 * facade's answers, the clock state and the analytics events that the tests check.
 */
using Desktop.Services;
using Providers;
using TimeHandler;

namespace Game.Tests.Services.Desktop;

public class LocalAdsTests
{
    /// <summary>A view that shows nothing and lets the test close what it shows, as the player would.</summary>
    sealed class PlayerView : IStandInAdView
    {
        /// <summary>
        /// Showing loses an advertisement once it is hidden, while Seen keeps its kind, so cards
        /// that are already closed can still be counted.
        /// </summary>
        public List<StandInAd> Showing { get; } = [];
        public List<string> Seen { get; } = [];
        public bool BannerVisible { get; private set; }

        /// <summary>
        /// A banner without any text counts as not visible.
        /// </summary>
        public void ShowBanner(string tip) => BannerVisible = tip.Length > 0;
        public void HideBanner() => BannerVisible = false;

        public void Show(StandInAd ad)
        {
            Showing.Add(ad);
            Seen.Add(ad.Kind.ToString());
        }

        public void Hide(StandInAd ad) => Showing.Remove(ad);
    }

    /// <summary>The whole road: facade, adapters and the local networks on the view.</summary>
    static (ServiceHost host, AD.Controller ads, LocalMediationNetwork network) Start(IStandInAdView view)
    {
        var host = new ServiceHost();
        host.StartAnalytics();
        // Settings and networks must be in place before Init, which sets the facade up on them.
        Registry.Register(AD.AdmobController.ConfigAddress, AD.SDKConfigData.LoadDelivered());
        Registry.Register(AD.IronSourceAdController.SettingsAddress, AD.MediationSettings.LoadDelivered());
        var network = new LocalMediationNetwork(view);
        ServiceProviders.Mediation = network;
        ServiceProviders.OpenAds = new LocalOpenAdNetwork(view);
        var ads = AD.Controller.Instance;
        ads.Init(true);
        ads.LoadBanner();
        ads.LoadInterstitial();
        ads.LoadOpenAd();
        // Six seconds take the facade past its opening refusal of rewarded requests and let the
        // first loads finish.
        host.Seconds(6);
        return (host, ads, network);
    }

    static List<string> Notifications(LocalMediationNetwork network)
    {
        // Subscribe before the request, since earlier notifications are not repeated. Opened and
        // rewarded carry the real time, so the length of a clip can be worked out from the two.
        var heard = new List<string>();
        network.RewardedVideoOpened += () => heard.Add($"opened {Clock.RealTime:0.00}");
        network.RewardedVideoRewarded += () => heard.Add($"rewarded {Clock.RealTime:0.00}");
        network.RewardedVideoClosed += () => heard.Add("closed");
        return heard;
    }

    [Fact]
    public void A_clip_watched_to_the_end_earns_after_five_seconds_of_real_time_while_the_game_is_frozen()
    {
        var (host, ads, network) = Start(new UnattendedAdView());
        using var _ = host;
        var heard = Notifications(network);
        var answers = new List<bool>();
        TimeControl.SetBulletTime(2);

        ads.ShowRewardedAd("ChestKey", answers.Add);
        // One second before the video plus five of the clip make six, so all three notifications
        // have arrived by 6.4. The answer follows half a second after the close, at about 6.5, and
        // is there by 6.6.
        host.Seconds(6.4);
        Assert.Empty(answers);
        Assert.Equal(3, heard.Count);
        host.Seconds(0.2);

        Assert.Equal([true], answers);
        var opened = double.Parse(heard[0].Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal($"rewarded {opened + LocalMediationNetwork.ClipSeconds:0.00}", heard[1]);
        Assert.Equal("closed", heard[2]);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(["ADS_REWARD_START_ChestKey", "ad_impression", "ADS_REWARD_DONE_ChestKey"], host.Analytics.Names.Where(n => !n.StartsWith("institial")));
    }

    [Fact]
    public void A_clip_closed_early_earns_nothing_and_a_frozen_game_stays_frozen()
    {
        var view = new PlayerView();
        var (host, ads, network) = Start(view);
        using var _ = host;
        var heard = Notifications(network);
        var answers = new List<bool>();
        // The game is frozen before the advertisement opens, and closing the advertisement must
        // not set it running again.
        TimeControl.Freeze();

        ads.ShowRewardedAd("Reroll", answers.Add);
        host.Seconds(1.1);
        var clip = Assert.Single(view.Showing);
        // About 0.1 seconds into the clip 5 are left, and at about 3.1 seconds 2 are left: the
        // started second still counts. The countdown runs although the game clock stands still.
        Assert.Equal((StandInKind.Rewarded, 5), (clip.Kind, clip.SecondsLeft));
        host.Seconds(3);
        Assert.Equal(2, clip.SecondsLeft);
        clip.Close();
        host.Seconds(1);

        Assert.Equal([false], answers);
        // No rewarded notification lies between opened and closed, which is why the answer is
        // false.
        Assert.Equal(["opened", "closed"], heard.Select(h => h.Split(' ')[0]));
        Assert.False(clip.RewardEarned);
        Assert.Empty(view.Showing);
        Assert.Equal(0, Clock.TimeScale);
        Assert.False(ads.isBusy);
    }

    [Fact]
    public void An_interstitial_card_closes_when_the_player_wants_and_the_next_one_loads()
    {
        var view = new PlayerView();
        var (host, ads, network) = Start(view);
        using var _ = host;
        // With the six seconds from Start this makes 51 seconds of game time, enough for the
        // interstitial cool-down.
        host.Seconds(45);
        var closed = 0;

        ads.ShowInterstitial(() => closed++);
        var card = Assert.Single(view.Showing);
        Assert.Equal(StandInKind.Interstitial, card.Kind);
        Assert.Equal(0, closed);
        card.Close();

        Assert.Equal(1, closed);
        // A loaded interstitial serves one showing. The next begins to load after the close and is
        // ready once LoadSeconds have passed; the extra 0.1 is a margin.
        Assert.False(network.IsInterstitialReady());
        host.Seconds(LocalMediationNetwork.LoadSeconds + 0.1);
        Assert.True(network.IsInterstitialReady());
        Assert.Equal(["institial_ad", "institial_ad_finish"], host.Analytics.Names.Where(n => n.StartsWith("institial")));
    }

    [Fact]
    public void The_banner_and_the_open_app_card_show_when_asked()
    {
        var view = new PlayerView();
        var (host, ads, _) = Start(view);
        using var __ = host;

        ads.ShowBanner();
        Assert.True(view.BannerVisible);
        ads.HideBanner();
        Assert.False(view.BannerVisible);
        Assert.True(ads.IsOpenAdAvailable());
        ads.ShowOpenAd();
        var card = Assert.Single(view.Showing);
        card.Close();
        // Asked for again right after the close, with no time passing, and it must still show:
        // Seen lists the card twice.
        ads.ShowOpenAd();

        Assert.Equal(["OpenApp", "OpenApp"], view.Seen);
        Assert.Equal(2, host.Analytics.Names.Count(n => n == "open_ad"));
        // Local advertisements earn nothing, yet their revenue records are still sent, with amount
        // zero and under both source names.
        Assert.All(host.Analytics.Revenues, r => Assert.Equal(0, r.Revenue));
        Assert.Contains(host.Analytics.Revenues, r => r.Source == "admob_sdk");
        Assert.Contains(host.Analytics.Revenues, r => r.Source == "ironsource_sdk");
    }
}
