using UI;

/// <summary>
/// Explains tracking before the system asks; its button asks for the prompt, a second press closes it, and
/// coming back to the game after the prompt closes it too.
/// </summary>
public class IOSTrackingPanel : Panel
{
    public static IOSTrackingPanel? Instance { get; private set; }

    bool isSettingsOpenned;

    static IOSTrackingPanel() => Statics.OnReset(() => Instance = null);

    public override void PostInit() => Instance = this;

    public void SetUp()
    {
        isSettingsOpenned = false;
        Show();
    }

    /// <summary>Bound to the panel's button.</summary>
    public void ShowDiaglog()
    {
        if (isSettingsOpenned)
        {
            Close();
            return;
        }
        isSettingsOpenned = true;
        AppTrackingListenner.Instance?.ShowAskPanel();
    }

    protected override void OnEnable() => Device.FocusChanged += OnFocus;

    protected override void OnDisable() => Device.FocusChanged -= OnFocus;

    void OnFocus(bool focused)
    {
        if (focused && isSettingsOpenned) Close();
    }
}
