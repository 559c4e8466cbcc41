/*
 * Drives a headless game through one rewarded clip watched out, one closed early, and one purchase
 * cancelled and then confirmed. The test first runs frames until the main scene and the store are
 * both ready, since the later steps depend on them. Each later step starts a request, runs frames
 * until the expected button shows, clicks it by pointer, then checks the callback's answer or the
 * store's file. The data folder belongs to this instance and is deleted on disposal.
 */
using Desktop.Headless;
using DevKit.Autoplay;

namespace Scenarios;

/// <summary>The desktop's stand-in advertisements and store, answered by pointer as a player answers them.</summary>
public sealed class StandInServicesTests : IDisposable
{
    const string RemoveAds = "quenbrix_remove_ads";
    readonly string data = Path.Combine(Path.GetTempPath(), $"cinderline-services-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(data)) Directory.Delete(data, true);
    }

    [Fact]
    public void A_clip_watched_to_its_end_pays_one_closed_early_does_not_and_the_purchase_sheet_cancels_and_confirms()
    {
        Directory.CreateDirectory(data);
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        // Start-up is bounded by the wall clock, not by a frame count: the short sleep gives
        // background work time between undrawn frames, and after 90 seconds the assertion below
        // reports the failure.
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (!(SceneManager.ActiveScene.Name == "MainScene" && IAP.Controller.isReady) && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }
        Assert.True(IAP.Controller.isReady, "the store did not start");
        host.RunFrames(120);

        // Null means no answer yet, which lets the waits below tell silence from a refusal; the
        // final assertions fail on null too.
        bool? watched = null, early = null;
        AD.Controller.Instance.ShowRewardedAd("Shop", r => watched = r);
        host.RunUntil(() => ScreenReader.ButtonNamed("Close") is not null, 10 * 60);
        Assert.True(ScreenReader.ButtonNamed("Close") is not null, $"no clip shown; answered {watched}; {string.Join(" | ", Log.LastLines(5))}");
        // Watched to its end, the clip closes by itself and pays.
        host.RunUntil(() => watched is not null, 8 * 60);
        AD.Controller.Instance.ShowRewardedAd("Shop", r => early = r);
        host.RunUntil(() => ScreenReader.ButtonNamed("Close") is not null, 10 * 60);
        // Sixty frames let the clip play a little before it is closed, well short of its end.
        host.RunFrames(60);
        ClickNamed(host, "Close");
        host.RunUntil(() => early is not null, 10 * 60);
        Assert.True(watched);
        Assert.False(early);

        // No screen that sells the product is open, so a confirmed purchase stays pending in the store's file.
        IAP.Controller.Instance.InitiatePurchase(RemoveAds);
        host.RunUntil(() => ScreenReader.ButtonNamed("Cancel") is not null, 5 * 60);
        ClickNamed(host, "Cancel");
        host.RunFrames(10);
        Assert.DoesNotContain(RemoveAds, StoreFile());

        IAP.Controller.Instance.InitiatePurchase(RemoveAds);
        host.RunUntil(() => ScreenReader.ButtonNamed("Confirm") is not null, 5 * 60);
        ClickNamed(host, "Confirm");
        // The file is polled because the purchase may reach it some frames after the click.
        host.RunUntil(() => StoreFile().Contains(RemoveAds), 5 * 60);
        Assert.Contains(RemoveAds, StoreFile());
    }

    /// <summary>
    /// A file not yet written reads as empty text, so the check after cancelling and the polling
    /// both work before the first save.
    /// </summary>
    string StoreFile() => File.Exists(Path.Combine(data, "store.json")) ? File.ReadAllText(Path.Combine(data, "store.json")) : "";

    static void ClickNamed(HeadlessHost host, string name)
    {
        var at = HeadlessHost.CentreOf(ScreenReader.ButtonNamed(name) ?? throw new InvalidOperationException($"No button {name} on the screen"));
        host.Click(at.X, at.Y);
    }
}
