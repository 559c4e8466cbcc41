namespace Providers;

/// <summary>
/// Full-screen screens of the outside services, such as an advertisement or a purchase sheet, that take the
/// back key while they are up. The panel framework leaves the back key alone while <see cref="HoldsBackKey"/>.
/// </summary>
public static class ServiceOverlay
{
    static int open;
    static long releasedFrame = -1;

    static ServiceOverlay() => Statics.OnReset(() =>
    {
        open = 0;
        releasedFrame = -1;
    });

    public static void Opened() => open++;

    public static void Closed()
    {
        open = Math.Max(0, open - 1);
        releasedFrame = Clock.FrameCount;
    }

    /// <summary>One is up, or the last one closed this frame, so that the back press that closed it goes no further.</summary>
    public static bool HoldsBackKey => open > 0 || releasedFrame == Clock.FrameCount;
}
