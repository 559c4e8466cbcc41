using DataManagement;
using Sheet;

/// <summary>
/// The loading scene of every start but the first: waits for the player's data, the sound, the tables and
/// (with advertisements on) the open-app advertisement for a few seconds at most, then changes to the main
/// scene behind the curtain, which stays up until the run's level is prepared.
/// </summary>
public sealed class GameLoader : Component
{
    /// <summary>Longest wait for the open-app advertisement, in seconds of game time.</summary>
    const float AdWait = 4f;

    protected override void Start() => SetUp().Forget();

    async Task SetUp()
    {
        await Wait.Until(() => DataManager.Instance.IsReady());
        var start = Clock.Time;
        await Wait.Until(() => Sound.Controller.Instance is { } sound && sound.IsReady
            && SheetDataManager.Instance is { isReady: true }
            && (!AD.Controller.Instance.isAd
                || (Device.Preferences.GetInt("LoginCount", 0) >= 2 && AD.Controller.Instance.IsOpenAdAvailable())
                || Device.Preferences.GetInt("LoginCount", 0) < 2
                || Clock.Time - start >= AdWait));
        if (DataManager.Instance.userData.progressData!.currentStage != 0) Sound.Controller.Instance!.soundData!.PlayMenuTheme();
        await Wait.Delay(150);
        LoadMainScene();
    }

    void LoadMainScene()
    {
        var firstRun = DataManager.Instance.userData.progressData!.currentStage == 0;
        LevelLoading.Instance!.Active(2, null, () => FollowUp(firstRun).Forget(), true);
    }

    static async Task FollowUp(bool firstRun)
    {
        if (firstRun)
        {
            await Wait.RealDelay(500);
            Game.Controller.Instance.StartLevel();
        }
        else
        {
            MainMenuPanel.Instance?.SetUp();
            if (!Game.Controller.Instance.gameConfig.skipAd) AD.Controller.Instance.ShowOpenAd();
        }
        AD.Controller.Instance.HideBanner();
        await Wait.RealDelay(500);
        AD.Controller.Instance.HideBanner();
    }
}
