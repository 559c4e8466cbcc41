/*
 * Drives the screens that stand in for advertisements and purchases as a player would: it reads
 * the visible labels, presses buttons by name and queues the back key. The clip and card tests put
 * a LocalMediationNetwork on top of the screen and count its events, while the banner and the
 * purchase sheet are called directly. Where a countdown or a key matters, the test advances the
 * host by seconds or frames so that it takes effect at a known point.
 */
using Content.Art;
using Desktop.Services;
using Engine.UI;
using Providers;

namespace Game.Tests.Services.Desktop;

public class StandInScreensTests
{
    static ServiceHost Host(bool withArt = false)
    {
        var host = new ServiceHost();
        if (withArt) ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        return host;
    }

    /// <summary>
    /// Searches inactive nodes as well, so a button can be found on a closed screen. Single throws
    /// when the name is missing or occurs twice.
    /// </summary>
    static T Find<T>(Component screen, string name) where T : Component =>
        screen.Node.GetComponentsInChildren<T>(true).Single(c => c.Name == name);

    /// <summary>
    /// Unlike Find, this does not ask for inactive nodes. Empty labels are dropped, and the order
    /// matters because some tests compare the whole list.
    /// </summary>
    static IEnumerable<string> Texts(Component screen) =>
        screen.Node.GetComponentsInChildren<Label>().Select(l => l.Text).Where(t => t.Length > 0);

    [Fact]
    public void Every_picture_of_the_screens_is_the_games_art()
    {
        using var host = Host(withArt: true);
        var screens = new Component[] { StandInAdScreen.Create(), PurchaseSheetScreen.Create() };

        var images = screens.SelectMany(s => s.Node.GetComponentsInChildren<Image>(true)).Where(i => i.Name != "Fill").ToList();

        // Assert.All passes on an empty list, so this makes sure that there are pictures to check.
        Assert.True(images.Count >= 10);
        Assert.All(images, image => Assert.NotNull(image.Sprite));
    }

    [Fact]
    public void A_clip_counts_down_and_its_close_button_ends_it_without_a_reward()
    {
        using var host = Host();
        var screen = StandInAdScreen.Create();
        var network = new LocalMediationNetwork(screen);
        network.Init("key");
        var earned = 0;
        var closed = 0;
        network.RewardedVideoRewarded += () => earned++;
        network.RewardedVideoClosed += () => closed++;
        // No load is requested for the video, unlike the interstitial in the next test; after this
        // second the network has one to show.
        host.Seconds(1);

        network.ShowRewardedVideo();
        host.Frames(1);
        Assert.Contains("Reward in 5 s - closing now earns nothing", Texts(screen));
        Assert.Contains(StandInAd.Label, Texts(screen));
        host.Seconds(2);
        Assert.Contains("Reward in 3 s - closing now earns nothing", Texts(screen));
        Assert.True(ServiceOverlay.HoldsBackKey);
        // Pressed with 3 of the 5 seconds left, so the clip must report closed once and rewarded
        // not at all.
        Find<Button>(screen, "Close").OnClick.Invoke();
        host.Frames(1);

        Assert.Equal((0, 1), (earned, closed));
        Assert.False(ServiceOverlay.HoldsBackKey);
        Assert.DoesNotContain(Texts(screen), t => t.StartsWith("Reward"));
    }

    [Fact]
    public void The_back_key_closes_a_card_and_goes_no_further_that_frame()
    {
        using var host = Host();
        var screen = StandInAdScreen.Create();
        var network = new LocalMediationNetwork(screen);
        network.Init("key");
        var closed = 0;
        network.InterstitialClosed += () => closed++;
        network.LoadInterstitial();
        host.Seconds(1);
        network.ShowInterstitial();
        host.Frames(1);
        Assert.Contains("Close it whenever you like", Texts(screen));
        // The tip travels as its text key; the player reads the tip.
        Assert.Contains(Texts(screen), t => t.EndsWith("stronger one.", StringComparison.Ordinal));

        Input.QueueKey(Key.Back);
        host.Frames(1);
        Assert.Equal(1, closed);
        // The card is closed, yet the key stays held until the next frame. Otherwise the same
        // press could also act on the game behind the card.
        Assert.True(ServiceOverlay.HoldsBackKey);
        host.Frames(1);
        Assert.False(ServiceOverlay.HoldsBackKey);
    }

    [Fact]
    public void The_banner_shows_a_tip_and_takes_no_touch()
    {
        using var host = Host();
        var screen = StandInAdScreen.Create();

        screen.ShowBanner("Merge two guns.");

        Assert.True(screen.BannerVisible);
        Assert.Equal([StandInAd.Label, "Merge two guns."], Texts(screen));
        // An active graphic that is a raycast target would catch touches meant for the game under
        // the banner.
        Assert.All(screen.Node.GetComponentsInChildren<Graphic>().Where(g => g.IsActiveAndEnabled), g => Assert.False(g.RaycastTarget));
        screen.HideBanner();
        Assert.False(screen.BannerVisible);
    }

    [Fact]
    public void The_purchase_sheet_says_nothing_is_charged_and_answers_each_request_once()
    {
        using var host = Host();
        var sheet = PurchaseSheetScreen.Create();
        var answers = new List<string>();
        var request = new PurchaseSheetRequest("quenbrix_remove_ads", "No Forced Ads", "Banners stop.", "2.99 USD");

        sheet.Ask(request, ok => answers.Add("first " + ok));
        // The sheet is still busy with the first request, so this one is answered false at once,
        // and "second False" leads the list.
        sheet.Ask(request, ok => answers.Add("second " + ok));
        Assert.Equal(["No Forced Ads", "Banners stop.", "2.99 USD", request.Notice, "Cancel", "Buy"], Texts(sheet));
        Find<Button>(sheet, "Confirm").OnClick.Invoke();
        // The sheet has been answered and closed by the first press, so this press must not answer
        // again.
        Find<Button>(sheet, "Confirm").OnClick.Invoke();
        sheet.Ask(request, ok => answers.Add("third " + ok));
        // The back key counts as Cancel, which gives "third False".
        Input.QueueKey(Key.Back);
        host.Frames(1);

        Assert.Equal(["second False", "first True", "third False"], answers);
        Assert.False(sheet.IsOpen);
        Assert.Contains("nothing is charged", request.Notice);
    }
}
