using Desktop.Headless;
using UI;

namespace DevKit.Commands;

/// <summary>
/// The game's own screens as a player meets them: the first start (boot, intro, main scene), the second start
/// (loading scene, curtain), and the shared pop-ups and service screens over the main scene.
/// </summary>
public static class GameShots
{
    public static List<string> Write(string folder)
    {
        var data = ShotData.Create("cinderline-shots-");
        var written = new List<string>();
        try
        {
            Run(data, host =>
            {
                WaitForScene(host, "Boot");
                Shoot(host, folder, "start-1-boot.png", 60, written);
                WaitForScene(host, "IntroScene");
                Shoot(host, folder, "start-1-intro-a.png", 90, written);
                Shoot(host, folder, "start-1-intro-b.png", 240, written);
                Shoot(host, folder, "start-1-intro-c.png", 180, written);
                WaitForScene(host, "MainScene");
                Shoot(host, folder, "start-1-main.png", 60, written);
                Popups(host, folder, written);
                CardShots.Write(host, folder, written);
                RunScreenShots.Write(host, folder, written);
            });
            Run(data, host =>
            {
                WaitForScene(host, "LoadingScene");
                Shoot(host, folder, "start-2-loading.png", 20, written);
                WaitForScene(host, "MainScene");
                Shoot(host, folder, "start-2-curtain.png", 60, written);
            });
        }
        finally
        {
            Directory.Delete(data, true);
        }
        return written;
    }

    static void Run(string data, Action<HeadlessHost> shots)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
        Desktop.GameStart.Start(host.Host);
        shots(host);
    }

    /// <summary>
    /// Runs frames until the scene is up. Frames without drawing outrun the art being baked on workers, so this
    /// waits on the wall clock, not on a number of frames.
    /// </summary>
    internal static void WaitForScene(HeadlessHost host, string scene) =>
        ShotGame.Until(host, () => SceneManager.ActiveScene.Name == scene, $"the scene {scene}", 60);

    static void Shoot(HeadlessHost host, string folder, string name, int frames, List<string> written)
    {
        host.RunFrames(frames);
        written.Add(ShotGame.Shot(host, folder, name));
    }

    /// <summary>A message as the game words it, in the language of the pictures.</summary>
    static string Text(string key) => Localization.LocalizationHandler.GetText(key, null, key);

    static void Popups(HeadlessHost host, string folder, List<string> written)
    {
        // The first start loads no open-app advertisement; ask for one, as a later start would.
        AD.Controller.Instance.LoadOpenAd();
        AD.Controller.Instance.LoadInterstitial();
        host.RunFrames(120);
        (string Name, Action Open)[] popups =
        [
            ("popup-message.png", () => MessagePanel.Create(p => p.SetUp(Text("Common/EarnCoinNotice")))),
            ("popup-quit.png", () => PanelManager.Create(nameof(QuitPanel), (p, _) => ((QuitPanel)p).SetUp())),
            ("popup-notice.png", () => PanelManager.Create(nameof(QuickNoti), (p, _) => ((QuickNoti)p).SetUp(Text("Common/NotEnoughCoin")))),
            ("popup-waiting.png", () => WaitingPanel.Create(p => p.SetUp())),
            ("popup-tracking.png", () => PanelManager.Create(nameof(IOSTrackingPanel), (p, _) => ((IOSTrackingPanel)p).SetUp())),
            ("popup-tracking-reminder.png", () => PanelManager.Create(nameof(IOSTrackingReminderPanel), (p, _) => ((IOSTrackingReminderPanel)p).SetUp())),
            ("popup-stage-selection.png", () => PanelManager.Create<WarGameSelectPanel>(p => p.SetUp((RunnerGameController)Game.Controller.Instance.gameController!))),
            ("ad-open-app.png", AD.Controller.Instance.ShowOpenAd),
            ("ad-rewarded.png", () => AD.Controller.Instance.ShowRewardedAd("Shop", null)),
            ("ad-banner.png", AD.Controller.Instance.ShowBanner),
            ("ad-interstitial.png", () =>
            {
                // Interstitials are paced: none in the first minute of play.
                while (Clock.Time < 60) host.Frame();
                AD.Controller.Instance.ShowInterstitial(null);
            }),
        ];
        foreach (var (name, open) in popups)
        {
            open();
            Shoot(host, folder, name, 90, written);
            host.Back();
            host.RunFrames(90);
            AD.Controller.Instance.HideBanner();
        }
    }
}
