/*
 * Runs the ironSource adapter against a scripted network and a clock the tests move, and checks
 * that requests end once and leave the game's time as it should be. Start brings up analytics and
 * then the advertisement controller, and returns the adapter from its handler list. The test plays
 * the network's part by raising events on host.Mediation, and counts the calls the adapter made to
 * it. The wait for a video runs on real time but load retries run on game time, so several tests
 * freeze the game to tell the two apart.
 */
using AD;
using TimeHandler;

namespace Game.Tests.Services;

public class MediationAdapterTests
{
    /// <summary>
    /// The caller owns the host and has to dispose of it. The cast relies on the ironSource adapter
    /// being the first handler.
    /// </summary>
    static (ServiceHost host, IronSourceAdController adapter) Start(bool mediationStarted = true)
    {
        var host = new ServiceHost();
        host.StartAnalytics();
        var ads = host.StartAds(mediationStarted: mediationStarted);
        return (host, (IronSourceAdController)ads.Handlers[0]);
    }

    [Fact]
    public void A_video_that_loads_within_eight_seconds_is_shown_one_second_later_while_the_game_is_frozen()
    {
        var (host, adapter) = Start();
        // A deconstructed tuple cannot be declared with using, so the host is bound once more to
        // be disposed of when the test ends.
        using var _ = host;
        TimeControl.Freeze();
        var answers = new List<bool>();

        adapter.ShowRewardedAd(answers.Add);
        Assert.Equal(1, host.Mediation.Count("LoadRewardedVideo"));
        host.Seconds(3);
        host.Mediation.RewardedAvailable = true;
        // The video arrives at 3 s. At 3.9 s it must not be shown yet, and at 4.1 s it must be,
        // which brackets the one-second delay.
        host.Seconds(0.9);
        Assert.Equal(0, host.Mediation.Count("ShowRewardedVideo"));
        host.Seconds(0.2);
        Assert.Equal(1, host.Mediation.Count("ShowRewardedVideo"));
        Assert.Empty(answers);
    }

    [Fact]
    public void Without_a_video_the_request_ends_false_after_eight_seconds_of_real_time()
    {
        var (host, adapter) = Start();
        using var _ = host;
        TimeControl.Freeze();
        var answers = new List<bool>();

        adapter.ShowRewardedAd(answers.Add);
        host.Seconds(7.9);
        Assert.Empty(answers);
        host.Seconds(0.2);
        Assert.Equal([false], answers);
        // Running well past the limit shows that the timeout does not answer a second time.
        host.Seconds(10);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The delay is 2 to the power of the failures, capped at 64 s: 5 gives 32, 6 gives 64, and 7
    /// stays at 64. The case of 40 guards the cap against a power too large for an int.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(5, 32)]
    [InlineData(6, 64)]
    [InlineData(7, 64)]
    [InlineData(40, 64)]
    public void Load_retries_wait_longer_after_each_failure_up_to_a_minute(int failures, float seconds) =>
        Assert.Equal(seconds, IronSourceAdController.RetryDelay(failures));

    [Fact]
    public void A_failed_load_is_retried_after_two_seconds_of_game_time_unless_a_new_request_comes()
    {
        var (host, adapter) = Start();
        using var _ = host;
        host.Mediation.LoadFailed();
        TimeControl.Freeze();
        // Longer than the two-second delay, but the game is frozen, so the retry must not have
        // run.
        host.Seconds(5);
        Assert.Equal(0, host.Mediation.Count("LoadRewardedVideo"));
        TimeControl.Continue();
        host.Seconds(2.1);
        Assert.Equal(1, host.Mediation.Count("LoadRewardedVideo"));

        host.Mediation.LoadFailed();
        host.Mediation.RewardedAvailable = true;
        // The video is available, so this request loads nothing itself. A count still at 1 ten
        // seconds later shows that it also cancelled the waiting retry.
        adapter.ShowRewardedAd(_ => { });
        host.Seconds(10);
        Assert.Equal(1, host.Mediation.Count("LoadRewardedVideo"));
    }

    /// <summary>
    /// Slow motion is not restored: a scale of 0.5 comes back as 1. Only a game that was frozen
    /// before the video stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1f)]
    [InlineData(false, 1f, 1f)]
    [InlineData(false, 0.5f, 1f)]
    [InlineData(false, 0f, 0f)]
    public void A_closed_video_answers_once_and_restores_time_unless_it_interrupted_a_frozen_game(bool watched, float scaleBefore, float scaleAfter)
    {
        var (host, adapter) = Start();
        using var _ = host;
        host.Mediation.RewardedAvailable = true;
        // Bullet time takes a divisor, so 0.5 is set as 1 / 0.5 = 2. Zero cannot be expressed that
        // way and needs Freeze.
        if (scaleBefore == 0) TimeHandler.TimeControl.Freeze();
        else TimeHandler.TimeControl.SetBulletTime(1 / scaleBefore);
        host.Waiting.Create(p => p.SetUp());
        var answers = new List<bool>();

        adapter.ShowRewardedAd(answers.Add);
        host.Seconds(1.1);
        host.Mediation.Opened();
        Assert.True(adapter.isAdPlaying);
        // The reward comes before the close, and the close then answers with whether one was
        // heard.
        if (watched) host.Mediation.Rewarded();
        host.Mediation.Closed();

        Assert.Equal([watched], answers);
        Assert.Equal(scaleAfter, Clock.TimeScale);
        // The physics step follows the time scale back, or the game would run with its physics standing still.
        Assert.Equal(scaleAfter * Clock.DefaultFixedStep, Clock.FixedDeltaTime, 5);
        Assert.False(adapter.isAdPlaying);
        Assert.Null(host.Waiting.Instance);
        // A failure reported after the close belongs to a finished request and must not answer it
        // again.
        host.Mediation.ShowFailed();
        Assert.Single(answers);
    }

    [Fact]
    public void An_interstitial_that_is_not_ready_closes_at_once_and_loads_the_next()
    {
        var (host, adapter) = Start();
        using var _ = host;
        var shown = new List<bool>();
        var closed = 0;

        adapter.ShowInterstitial(shown.Add, () => closed++);

        // No frame has run since the call, so the answer, the close and the next load all happen
        // inside ShowInterstitial.
        Assert.Equal([false], shown);
        Assert.Equal(1, closed);
        Assert.Equal(1, host.Mediation.Count("LoadInterstitial"));
    }

    [Fact]
    public void An_interstitial_that_fails_to_show_closes_once_and_a_late_close_still_restarts_the_cool_down()
    {
        var (host, adapter) = Start();
        using var _ = host;
        host.Mediation.InterstitialReady = true;
        // Moves the clock on from its start, so that the cool-down time checked below is that of
        // the close.
        host.Seconds(2);
        var shown = new List<bool>();
        var closed = 0;

        adapter.ShowInterstitial(shown.Add, () => closed++);
        host.Mediation.InterstitialFailed();
        // The failure has already closed the request, so this must not call back again, but it
        // still records the time.
        host.Mediation.InterstitialClose();

        Assert.Equal([false], shown);
        Assert.Equal(1, closed);
        Assert.Equal(Clock.Time, AD.Controller.Instance.lastSuccessInterstitialTime);
        Assert.Equal(1, host.Mediation.Count("LoadInterstitial"));
    }

    [Fact]
    public void The_banner_is_displayed_only_once_it_has_loaded()
    {
        var (host, adapter) = Start();
        using var _ = host;
        // Of three calls, the first comes before the load and the last after a failed load. Only
        // the middle one may reach the network.
        adapter.ShowBanner();
        host.Mediation.Banner();
        adapter.ShowBanner();
        host.Mediation.BannerFailed();
        adapter.ShowBanner();

        Assert.Equal(1, host.Mediation.Count("DisplayBanner"));
    }

    [Fact]
    public void Every_impression_goes_to_analytics_and_attribution_and_one_without_revenue_is_logged()
    {
        var (host, _) = Start();
        using var __ = host;
        host.Mediation.Impression(new ImpressionData("net", "rewarded_video", "inst", "Home", 0.0125));
        // Without revenue there is nothing to report, so this adds no event and no revenue record,
        // only the one error counted at the end.
        host.Mediation.Impression(new ImpressionData("net", "banner", "inst", "Home", null));

        var impression = Assert.Single(host.Analytics.Events);
        Assert.Equal("ad_impression", impression.Name);
        Assert.Equal(["ad_platform=ironSource", "ad_source=net", "ad_unit_name=rewarded_video", "ad_format=inst", "currency=USD", "value=0.0125"],
            impression.Parameters.Select(p => p.ToString()));
        // The placement, Home, goes only into the revenue record; the analytics event above does
        // not carry it.
        Assert.Equal(new Providers.AdRevenue("ironsource_sdk", 0.0125, "USD", "net", "rewarded_video", "Home"), Assert.Single(host.Analytics.Revenues));
        Assert.Single(ServiceHost.Errors);
    }

    [Fact]
    public void Without_its_settings_the_network_is_not_started_and_requests_still_end()
    {
        using var host = new ServiceHost();
        Providers.ServiceProviders.Mediation = host.Mediation;
        // Started by hand with no settings registered in this test, so the adapter has nothing to
        // start the network with.
        AD.Controller.Instance.Init(true);
        var adapter = (IronSourceAdController)AD.Controller.Instance.Handlers[0];
        host.Mediation.CompleteInit();
        var answers = new List<bool>();

        adapter.ShowRewardedAd(answers.Add);
        // Events from a network that was never started must not mark an advertisement as playing.
        host.Mediation.Opened();
        host.Seconds(8.1);

        Assert.DoesNotContain(host.Mediation.Calls, c => c.StartsWith("Init"));
        Assert.False(adapter.IsReady());
        Assert.False(adapter.isAdPlaying);
        Assert.Equal([false], answers);
    }

    [Fact]
    public void The_network_hears_when_the_game_is_paused_and_resumed()
    {
        var (host, _) = Start();
        using var __ = host;
        Device.ReportPause(true);
        Device.ReportPause(false);

        Assert.Equal(["Pause True", "Pause False"], host.Mediation.Calls.Where(c => c.StartsWith("Pause")));
    }
}
