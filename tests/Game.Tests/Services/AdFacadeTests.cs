/*
 * Checks how the AD.Controller facade answers requests for advertisements, using a scripted
 * mediation network whose events the tests raise by hand. Start builds a host and a facade; a test
 * then makes a request, moves time on with host.Seconds and raises events such as Opened, Rewarded
 * or ShowFailed. Outcomes are read from the callbacks, the mediation call counts, the analytics
 * names and the global clock and audio state. Rewarded requests are refused during the first five
 * seconds, so a test that wants one accepted lets six pass first.
 */
using Engine.Audio;

namespace Game.Tests.Services;

public class AdFacadeTests
{
    /// <summary>
    /// The skip flag goes into the configuration before analytics and the advertisements are
    /// started. The caller owns the returned host, so each test binds it to a using variable
    /// straight away.
    /// </summary>
    static (ServiceHost host, AD.Controller ads) Start(bool isAd = true, bool skipAd = false)
    {
        var host = new ServiceHost();
        host.Config.skipAd = skipAd;
        host.StartAnalytics();
        var ads = host.StartAds(isAd);
        return (host, ads);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Forced_advertisements_stay_away_without_the_ads_flag_or_with_skip(bool isAd, bool skipAd)
    {
        var (host, ads) = Start(isAd, skipAd);
        using var _ = host;
        // A ready interstitial and sixty seconds of waiting rule out a missing advertisement or
        // the cool-down as the cause, which leaves only the flag or the skip.
        host.Mediation.InterstitialReady = true;
        host.Seconds(60);
        host.Mediation.Banner();

        // The callback must run although nothing is shown, or a caller waiting for the
        // advertisement to close would never go on.
        var closed = 0;
        ads.ShowInterstitial(() => closed++);
        ads.LoadInterstitial();
        ads.ShowBanner();
        ads.ShowOpenAd();

        Assert.Equal(1, closed);
        Assert.False(ads.isBusy);
        Assert.DoesNotContain("institial_ad", host.Analytics.Names);
        // Counts cannot be negative, so a sum of zero proves that none of the three calls reached
        // the network.
        Assert.Equal(0, host.Mediation.Count("ShowInterstitial") + host.Mediation.Count("LoadInterstitial") + host.Mediation.Count("DisplayBanner"));
    }

    [Fact]
    public void A_rewarded_advertisement_is_offered_to_players_without_forced_ones()
    {
        var (host, ads) = Start(isAd: false);
        using var _ = host;
        host.Seconds(6);
        host.Mediation.RewardedAvailable = true;
        var answers = new List<bool>();

        // The video is requested from the network one second after this call, hence the 1.1
        // seconds before Opened. The 0.6 seconds after Closed outlast the half second before the
        // answer.
        ads.ShowRewardedAd("Shop", answers.Add);
        host.Seconds(1.1);
        host.Mediation.Opened();
        host.Mediation.Rewarded();
        host.Mediation.Closed();
        host.Seconds(0.6);

        Assert.Equal(1, host.Mediation.Count("ShowRewardedVideo"));
        Assert.Equal([true], answers);
    }

    /// <summary>
    /// Either switch is enough by itself: the caller's canSkip argument, or skipAd in the
    /// configuration.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Skipping_grants_the_reward_at_once_without_an_advertisement(bool canSkip, bool skipAd)
    {
        var (host, ads) = Start(skipAd: skipAd);
        using var _ = host;
        host.Seconds(6);
        var answers = new List<bool>();

        ads.ShowRewardedAd("admagnet", answers.Add, canSkip);

        // No time passes between the request and this check, so the answer has to come from inside
        // the call itself.
        Assert.Equal([true], answers);
        Assert.False(ads.isBusy);
        Assert.Null(host.Waiting.Instance);
        Assert.Empty(host.Analytics.Events);
        Assert.DoesNotContain(host.Mediation.Calls, c => c.Contains("Rewarded"));
    }

    [Fact]
    public void A_rewarded_request_within_five_seconds_of_the_last_is_answered_false_at_once_and_the_first_goes_on()
    {
        var (host, ads) = Start();
        using var _ = host;
        var early = new List<bool>();
        // Four seconds still lie within the opening five, and the request is refused even with
        // canSkip, so the time limit is checked before the skip.
        host.Seconds(4);
        ads.ShowRewardedAd("Reroll", early.Add, canSkip: true);
        Assert.Equal([false], early);

        // This brings the time to six seconds. The refusal at four did not start a new five-second
        // wait, or the next request would be refused too.
        host.Seconds(2);
        host.Mediation.RewardedAvailable = true;
        var first = new List<bool>();
        var second = new List<bool>();
        ads.ShowRewardedAd("Reroll", first.Add);
        // The second request comes three seconds after the first was accepted. It gets its own
        // false and must leave the first callback and its video untouched.
        host.Seconds(3);
        ads.ShowRewardedAd("CollectAll", second.Add);

        Assert.Equal([false], second);
        Assert.Empty(first);
        Assert.DoesNotContain("ADS_REWARD_START_CollectAll", host.Analytics.Names);
        host.Mediation.Opened();
        host.Mediation.Rewarded();
        host.Mediation.Closed();
        host.Seconds(1);
        Assert.Equal([true], first);
        Assert.Equal(["ADS_REWARD_START_Reroll", "ADS_REWARD_DONE_Reroll"], host.Analytics.Names);
    }

    [Fact]
    public void An_earned_reward_is_told_half_a_second_after_the_video_while_the_waiting_panel_covers_a_frozen_game()
    {
        var (host, ads) = Start();
        using var _ = host;
        host.Seconds(6);
        host.Mediation.RewardedAvailable = true;
        var answers = new List<bool>();

        ads.ShowRewardedAd("losepanel", answers.Add);
        Assert.True(ads.isBusy);
        Assert.True(host.Waiting.Instance!.IsActive);
        // 0.9 and then 1.1 seconds after the request bracket the one-second delay before the video
        // is shown.
        host.Seconds(0.9);
        Assert.Equal(0, host.Mediation.Count("ShowRewardedVideo"));
        host.Seconds(0.2);
        Assert.Equal(1, host.Mediation.Count("ShowRewardedVideo"));

        host.Mediation.Opened();
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(AudioSystem.Current.GlobalPause);
        // The facade stops being busy when the reward is earned, not when the video closes, and
        // the interstitial cool-down starts from this moment of game time.
        host.Mediation.Rewarded();
        Assert.False(ads.isBusy);
        Assert.Equal(Clock.Time, ads.lastSuccessInterstitialTime);
        host.Mediation.Closed();
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(AudioSystem.Current.GlobalPause);
        Assert.Null(host.Waiting.Instance);
        // Rewarded and Closed came with no time between them, so 0.45 and 0.55 seconds bracket the
        // half-second delay of the answer.
        host.Seconds(0.45);
        Assert.Empty(answers);
        host.Seconds(0.1);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_failed_rewarded_request_sends_no_done_event_and_leaves_the_cool_down()
    {
        var (host, ads) = Start();
        using var _ = host;
        host.Seconds(6);
        host.Mediation.RewardedAvailable = true;
        var answers = new List<bool>();

        ads.ShowRewardedAd("EndGame", answers.Add);
        host.Seconds(1.1);
        // A failure ends the busy state at once, but the waiting panel stays up until the delayed
        // false has been given.
        host.Mediation.ShowFailed();
        Assert.False(ads.isBusy);
        Assert.True(host.Waiting.Instance!.IsActive);
        host.Seconds(0.6);

        Assert.Equal([false], answers);
        Assert.Null(host.Waiting.Instance);
        // Zero is the starting value: a failed video must not push back the next interstitial.
        Assert.Equal(0, ads.lastSuccessInterstitialTime);
        Assert.Equal(["ADS_REWARD_START_EndGame"], host.Analytics.Names);
        Assert.Contains(ServiceHost.Errors, e => e.Contains("Ironsource: RewardedVideoAdShowFailedEvent 1 1 show"));
    }

    [Fact]
    public void The_interstitial_cool_down_counts_game_time_from_the_last_earned_reward()
    {
        var (host, ads) = Start();
        using var _ = host;
        host.Seconds(6);
        host.Mediation.RewardedAvailable = true;
        host.Mediation.InterstitialReady = true;
        ads.ShowRewardedAd("Upgrade", _ => { });
        host.Seconds(1.1);
        host.Mediation.Rewarded();
        host.Seconds(1);

        var closed = 0;
        // With the time scale at zero these sixty seconds add nothing to game time. Counted in
        // real time, they would already have ended the cool-down.
        Clock.TimeScale = 0;
        host.Seconds(60);
        Clock.TimeScale = 1;
        // About 31 game seconds have passed since the reward (1 + 30), which is too few. The
        // request is answered at once without showing anything.
        host.Seconds(30);
        ads.ShowInterstitial(() => closed++);
        Assert.Equal(1, closed);
        Assert.Equal(0, host.Mediation.Count("ShowInterstitial"));

        // Now about 47 game seconds have passed (31 + 16), and the interstitial is allowed.
        host.Seconds(16);
        ads.ShowInterstitial(() => closed++);
        Assert.True(ads.isBusy);
        host.Mediation.InterstitialShown();
        Assert.False(ads.isBusy);
        host.Mediation.InterstitialClose();
        // The close event is raised twice on purpose: the callback may run only for the first,
        // taking the count from 1 to 2.
        host.Mediation.InterstitialClose();

        Assert.Equal(2, closed);
        Assert.Equal(["institial_ad", "institial_ad_finish"], host.Analytics.Names.Where(n => n.StartsWith("institial")));
        Assert.Equal(Clock.Time, ads.lastSuccessInterstitialTime);
    }

    [Fact]
    public void Every_request_is_answered_once_even_before_the_facade_has_adapters()
    {
        // Start is not used here, so the facade has no adapters. Six seconds take the request past
        // the opening refusal, so the false answer comes from the missing adapters.
        using var host = new ServiceHost();
        host.Seconds(6);
        var ads = AD.Controller.Instance;
        var answers = new List<bool>();
        var closed = 0;

        ads.ShowRewardedAd("Shop", answers.Add);
        ads.ShowInterstitial(() => closed++);
        // Counting after another second would also reveal a late second answer.
        host.Seconds(1);

        Assert.Equal([false], answers);
        Assert.Equal(1, closed);
        Assert.False(ads.isBusy);
        Assert.Null(host.Waiting.Instance);
    }
}
