/// <summary>
/// Moves the background strips once the camera has settled in the frame and before visibility is worked out,
/// so a strip never lags the view by a frame and the parallax runs without judder at any frame rate.
/// </summary>
public sealed class BackdropFollowSystem : IFrameSystem
{
    readonly List<BackGroundHandler> handlers = [];

    public int Order => 950;

    public void Add(BackGroundHandler handler)
    {
        if (!handlers.Contains(handler)) handlers.Add(handler);
    }

    public void Remove(BackGroundHandler handler) => handlers.Remove(handler);

    void IFrameSystem.LateUpdate()
    {
        for (var i = handlers.Count - 1; i >= 0; i--)
        {
            var handler = handlers[i];
            if (!handler.Exists() || !handler.IsActiveAndEnabled) { handlers.RemoveAt(i); continue; }
            try { handler.Follow(); }
            catch (Exception e) { GameUtility.LogError(e); }
        }
    }
}
