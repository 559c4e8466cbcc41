/*
 * Builds two dialogs through the shared Dialog helper. Each lambda receives the panel the helper
 * supplies and binds the buttons to that panel's methods, so text keys and layout live here and
 * behaviour in the panel classes.
 */
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Panels;

/// <summary>The two tracking-consent panels: the explanation before the prompt, and the reminder.</summary>
static class TrackingPanels
{
    public static Node Explain() => Dialog<IOSTrackingPanel>("Tracking/Title", panel =>
    [
        Paragraph("Tracking/Message", 190),
        Row(Button.Primary("Tracking/Continue", panel.ShowDiaglog, "icon_check")),
    ]);

    public static Node Reminder() => Dialog<IOSTrackingReminderPanel>("TrackingReminder/Title", panel =>
    [
        Paragraph("TrackingReminder/Message", 190),
        Row(Button.Secondary("Common/Ok", panel.Close), Button.Primary("TrackingReminder/Settings", panel.OpenSettings, "icon_gear")),
    ]);
}
