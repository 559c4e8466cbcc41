namespace Desktop.Platform;

/// <summary>What the window and the windowless host do alike when focus or visibility changes.</summary>
public static class PlatformEvents
{
    public static void Focus(bool focused)
    {
        // A finger or button held while focus goes would otherwise stay down for good.
        if (!focused) Input.ReleaseAll();
        Device.ReportFocus(focused);
    }

    public static void Minimise(bool minimised)
    {
        if (minimised) Input.ReleaseAll();
        Device.ReportPause(minimised);
    }
}
