/*
 * Drives a headless game through buying, cancelling and restoring the remove-ads product, then
 * checks the player's data, the store file and the advertisement controller. Start boots a host on
 * the test's data folder, Home replaces the first run with the home screen, and Click and
 * TakePopups act on what ScreenReader finds there. User and Run go through the game's static
 * controllers, so a test disposes one host before it starts the next. The second host gets the
 * same folder, which is how the purchase is shown to outlast a restart.
 */
using Desktop.Headless;
using DevKit.Autoplay;

namespace Scenarios;

/// <summary>The remove-ads offer bought, cancelled and restored by pointer on the local store's sheet, with nothing drawn.</summary>
public sealed class OfferTests : IDisposable
{
    const string RemoveAds = "quenbrix_remove_ads";
    /// <summary>
    /// xUnit builds a new instance for each test, so the Guid gives each test a folder of its own
    /// and no save or store file leaks between them.
    /// </summary>
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-offer-{Guid.NewGuid():N}");

    /// <summary>
    /// The folder must exist before a host does, because the restore test writes store.json into it
    /// first.
    /// </summary>
    public OfferTests() => Directory.CreateDirectory(data);

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    static DataManagement.UserData User => DataManagement.DataManager.Instance.userData;

    static RunnerGameController? Run => Game.Controller.Instance?.gameController as RunnerGameController;

    [Fact]
    public void The_offer_bought_on_the_sheet_gives_four_pop_ups_and_no_forced_advertisement_ever_again()
    {
        using (var host = Start())
        {
            Home(host);
            // Before the purchase an interstitial does show (and closes when asked).
            AD.Controller.Instance.lastSuccessInterstitialTime = double.NegativeInfinity;
            // With the last success at negative infinity the time since then is infinite, so no
            // minimum gap between interstitials can hold this one back. Seeing it here gives
            // NoForcedAdvertisement its meaning: the same request must later show nothing.
            AD.Controller.Instance.ShowInterstitial(null);
            host.RunUntil(() => ScreenReader.ButtonNamed("Close") is not null, 120);
            Click(host, ScreenReader.ButtonNamed("Close"), "the interstitial's close button");
            host.RunFrames(30);

            Click(host, ScreenReader.ButtonNamed("OfferButton"), "the home screen's offer button");
            host.RunUntil(() => ScreenReader.ButtonWithText("Offer/Buy") is not null, 120);

            // Cancelled on the sheet: nothing is granted and the waiting panel is gone.
            Click(host, ScreenReader.ButtonWithText("Offer/Buy"), "the offer's buy button");
            host.RunUntil(() => ScreenReader.ButtonNamed("Cancel") is not null, 120);
            Assert.True(WaitingShown(), "no waiting panel while the sheet asks");
            Click(host, ScreenReader.ButtonNamed("Cancel"), "the sheet's cancel");
            host.RunFrames(30);
            Assert.False(WaitingShown());
            Assert.True(User.IsAd);
            // A zero balance here makes the 20000 after the purchase exactly the reward.
            Assert.Equal(0, User.inventory!.Coin);
            Assert.DoesNotContain(RemoveAds, StoreFile());

            Click(host, ScreenReader.ButtonWithText("Offer/Buy"), "the offer's buy button");
            host.RunUntil(() => ScreenReader.ButtonNamed("Confirm") is not null, 120);
            Click(host, ScreenReader.ButtonNamed("Confirm"), "the sheet's confirm");
            // The comparison covers order and count, so a missing, repeated or extra pop-up fails
            // it.
            Assert.Equal(["Support Gun Lv.6", "Machine Gun Lv.6", "x20000", "Remove Ads"], TakePopups(host));
            Assert.False(WaitingShown());

            Assert.False(User.IsAd);
            Assert.Equal(20000, User.inventory.Coin);
            Assert.Contains(RemoveAds, StoreFile());
            Assert.Null(ScreenReader.ButtonNamed("OfferButton"));
            NoForcedAdvertisement(host);
        }

        // After a restart the store knows the product and the player keeps the end of advertisements and the rewards.
        using (var host = Start())
        {
            Assert.False(User.IsAd);
            Assert.False(AD.Controller.Instance.isAd);
            // A lower bound is enough here: the check is that the reward survived the restart,
            // whatever else the purse holds.
            Assert.True(User.inventory!.Coin >= 20000);
            NoForcedAdvertisement(host);
        }
    }

    [Fact]
    public void Restoring_on_a_fresh_data_folder_whose_store_owns_the_product_grants_it_once()
    {
        // The store owns the product while no player save exists yet. In a raw string opened with
        // two dollar signs, single braces are literal JSON and only the double braces insert the
        // constant.
        File.WriteAllText(Path.Combine(data, "store.json"),
            $$"""{"owned":[{"product":"{{RemoveAds}}","transaction":"local-1"}],"pending":[],"lastTransaction":1}""");
        using var host = Start();
        // Ownership in the store file alone has not ended the advertisements at start-up; the
        // restore button has to do it.
        Assert.True(User.IsAd);
        Home(host);
        Click(host, ScreenReader.ButtonNamed("SettingsButton"), "the home screen's settings button");
        host.RunUntil(() => ScreenReader.ButtonWithText("Setting/Restore") is not null, 120);
        Click(host, ScreenReader.ButtonWithText("Setting/Restore"), "the settings' restore button");

        Assert.Equal(4, TakePopups(host).Count);
        Assert.False(User.IsAd);
        // Exactly 20000, not 40000, shows that the rewards were granted a single time.
        Assert.Equal(20000, User.inventory!.Coin);
        Assert.Equal(["Gun_1_2", "MachineGun_1_1"], User.inventory.supplies.Select(s => s.id));
        NoForcedAdvertisement(host);

        // The settings no longer sell what is owned, so a second restore has nothing to press.
        Click(host, ScreenReader.ButtonNamed("SettingsButton"), "the home screen's settings button");
        // Waiting for the panel matters: without it the missing restore button could just mean
        // that the settings had not opened yet.
        host.RunUntil(() => SettingPanel.Instance is { IsActiveAndEnabled: true }, 120);
        host.RunFrames(30);
        Assert.Null(ScreenReader.ButtonWithText("Setting/Restore"));
    }

    HeadlessHost Start()
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        // The limit is wall-clock time rather than a frame count, and the loop sleeps a
        // millisecond per frame, so work on other threads gets time to finish.
        var limit = DateTime.UtcNow.AddSeconds(90);
        // The first start plays the first run at once; later ones open the home screen.
        bool Started() => IAP.Controller.isReady && (Run is { isReady: true } || MainMenuPanel.Instance is { IsActiveAndEnabled: true });
        while (!Started() && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        Assert.True(Started(), "the game did not start: " + string.Join(" | ", Log.LastLines(5)));
        return host;
    }

    /// <summary>The home screen of a player at stage 2 who has seen the home tutorial, as the end of a run opens it.</summary>
    static void Home(HeadlessHost host)
    {
        ScreenMovieEffect.Instance?.Hide();
        // The stage is counted from zero, so 1 is the player's second stage.
        User.progressData!.currentStage = 1;
        User.progressData.homeTut = HomeTutDataSO.Done;
        // The old controller is kept so that the loop below can tell the reloaded run from it;
        // testing isLevelInit alone could be met by the run that is being replaced.
        var run = Run!;
        LevelLoading.Instance!.Active(2, run.Destroy, () => MainMenuPanel.Instance?.SetUp(), false);
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (!(Run is { isLevelInit: true } next && next != run && MainMenuPanel.Instance is { IsActiveAndEnabled: true }) && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        host.RunFrames(60);
        Assert.True(MainMenuPanel.Instance is { IsActiveAndEnabled: true }, "no home screen");
    }

    /// <summary>Presses OK on each reward pop-up as it comes and gives their captions.</summary>
    static List<string> TakePopups(HeadlessHost host)
    {
        var captions = new List<string>();
        // The loop does not stop when no pop-up is in sight, since the next may come some frames
        // later and an unexpected one should be collected too. A pop-up that has no button yet is
        // looked at again on the next frame.
        for (var i = 0; i < 600; i++)
        {
            host.Frame();
            var popup = Shown<ItemRewardPanel>();
            if (popup is null || ScreenReader.ButtonIn(popup.Node) is not { } ok) continue;
            host.RunFrames(20);
            // The caption is read before the click, because the pop-up's node may be gone
            // afterwards.
            captions.Add(popup.amountText!.Text);
            var at = HeadlessHost.CentreOf(ok);
            host.Click(at.X, at.Y);
            // Waiting until the node is destroyed or hidden keeps the same pop-up from being
            // counted twice.
            host.RunUntil(() => !popup.Node.Exists() || !popup.Node.ActiveInHierarchy, 120);
        }
        return captions;
    }

    /// <summary>An interstitial asked for closes at once, without a stand-in on the screen.</summary>
    static void NoForcedAdvertisement(HeadlessHost host)
    {
        // The callback must still run although nothing is shown, as a caller may be waiting on it
        // to go on.
        var closed = false;
        AD.Controller.Instance.lastSuccessInterstitialTime = double.NegativeInfinity;
        AD.Controller.Instance.ShowInterstitial(() => closed = true);
        AD.Controller.Instance.ShowBanner();
        AD.Controller.Instance.ShowOpenAd();
        host.RunFrames(60);
        Assert.True(closed);
        Assert.Null(ScreenReader.ButtonNamed("Close"));
        Assert.False(AD.Controller.Instance.isAd);
    }

    static bool WaitingShown() => Shown<WaitingPanel>() is not null;

    static T? Shown<T>() where T : Component =>
        ScreenReader.Roots().SelectMany(r => r.GetComponentsInChildren<T>()).FirstOrDefault(c => c.IsActiveAndEnabled);

    /// <summary>
    /// A store file that does not exist yet reads as empty text, so the check after cancelling also
    /// holds if nothing has been written.
    /// </summary>
    string StoreFile() => File.Exists(Path.Combine(data, "store.json")) ? File.ReadAllText(Path.Combine(data, "store.json")) : "";

    /// <summary>
    /// Takes a null button so that a failed search ends in a message naming the control and the
    /// last log lines. The 20 frames let the game react before the caller looks again.
    /// </summary>
    static void Click(HeadlessHost host, Engine.UI.RectTransform? button, string what)
    {
        Assert.True(button is not null, $"no {what} on the screen; {string.Join(" | ", Log.LastLines(5))}");
        var at = HeadlessHost.CentreOf(button);
        host.Click(at.X, at.Y);
        host.RunFrames(20);
    }
}
