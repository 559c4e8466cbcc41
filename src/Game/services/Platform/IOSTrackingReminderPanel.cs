using Providers;
using UI;

/// <summary>
/// Reminds the player that tracking can be allowed in the game's settings page; on the way back it reports
/// whether tracking is now allowed and closes.
/// </summary>
public class IOSTrackingReminderPanel : Panel
{
    public static IOSTrackingReminderPanel? Instance { get; private set; }

    bool isSettingsOpenned;

    static IOSTrackingReminderPanel() => Statics.OnReset(() => Instance = null);

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        isSettingsOpenned = false;
        Device.Preferences.SetInt("ATTPopupCount", Device.Preferences.GetInt("ATTPopupCount", 0) + 1);
        Show();
    }

    /// <summary>Bound to the panel's button: opens the game's settings page.</summary>
    public void OpenSettings()
    {
        ServiceProviders.SettingsPage?.Open();
        isSettingsOpenned = true;
    }

    protected override void OnEnable() => Device.FocusChanged += OnFocus;

    protected override void OnDisable() => Device.FocusChanged -= OnFocus;

    void OnFocus(bool focused)
    {
        if (!focused || !isSettingsOpenned) return;
        FirebaseAnalysticController.Instance?.LogEvent(AppTrackingListenner.Instance?.IsAllow() == true ? "ATAllow_Allow" : "ATAllow_NotAllow");
        Close();
    }
}
