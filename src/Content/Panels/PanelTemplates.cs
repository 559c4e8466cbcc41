namespace Content.Panels;

/// <summary>Registers the templates of the shared pop-ups, the loading curtain, the fade screen and their holder.</summary>
public static class PanelTemplates
{
    public const string LevelLoadingAddress = "LevelLoading", FadeScreenAddress = "FadeScreen", TransitionAddress = "LoadingTransitionScene";

    /// <summary>Registers them all; the art they draw must be registered before the first one is made.</summary>
    public static void Register()
    {
        Registry.Template(MessagePanel.Address, SharedPopups.Message);
        Registry.Template(WaitingPanel.Address, SharedPopups.Waiting);
        Registry.Template(nameof(QuickNoti), SharedPopups.Notice);
        Registry.Template(nameof(QuitPanel), SharedPopups.Quit);
        Registry.Template(nameof(EventAnnouncePanel), SharedPopups.EventAnnounce);
        Registry.Template(nameof(IOSTrackingPanel), TrackingPanels.Explain);
        Registry.Template(nameof(IOSTrackingReminderPanel), TrackingPanels.Reminder);
        Registry.Template(LevelLoadingAddress, Curtains.Loading);
        Registry.Template(FadeScreenAddress, Curtains.Fade);
        Registry.Template(TransitionAddress, Curtains.Transition);
    }
}
