using Achievement;
using DataManagement;
using Localization;

/// <summary>
/// The boot: chooses the next scene (the intro on the very first start, the loading scene afterwards), loads it
/// in the background while the consent step runs, counts the start, loads the player and starts the services,
/// then activates the next scene.
/// </summary>
public sealed class InitLoader : Component
{
    /// <summary>The fixed wait of the boot, in milliseconds of game time; loading hides inside it.</summary>
    public const int ConsentWait = 2250;

    protected override void Start() => Boot().Forget();

    async Task Boot()
    {
        var prefs = Device.Preferences;
        int next;
        if (prefs.HasKey("Intro")) next = 1;
        else
        {
            prefs.SetInt("Intro", 1);
            prefs.Flush();
            next = 10;
        }
        var load = SceneManager.LoadAsync(SceneHandle.GetScene(next)!, activate: false);
        await Wait.Until(() => load.IsLoaded || load.Activated.IsFaulted);
        if (load.Activated.IsFaulted) await load.Activated;

        try
        {
            await Consent();
        }
        catch (Exception e)
        {
            GameUtility.LogError(e);
        }

        prefs.SetInt("LoginCount", prefs.GetInt("LoginCount", 0) + 1);
        DataManager.Instance.IsReady();
        AD.Controller.Instance.Init(DataManager.Instance.userData.IsAd);
        if (prefs.GetInt("LoginCount", 0) > 1) AD.Controller.Instance.LoadOpenAd();
        AD.Controller.Instance.LoadBanner();
        AD.Controller.Instance.LoadInterstitial();
        IAP.Controller.Instance.InitProduct();
        LocalizationHandler.Init();
        AchievementHandler.Instance.Init();
        await load.Activate();
    }

    static async Task Consent()
    {
        var listener = AppTrackingListenner.Instance ?? throw new InvalidOperationException("No tracking listener in the boot scene");
        if (!listener.IsAllow())
        {
            await Wait.Delay(ConsentWait);
            listener.ShowPopUp();
            await Wait.Until(() => !IOSTrackingPanel.Instance.Exists());
            await Wait.Until(() => !IOSTrackingReminderPanel.Instance.Exists());
            await Wait.Delay(400);
        }
        else
        {
            await Wait.Delay(ConsentWait);
        }
    }
}
