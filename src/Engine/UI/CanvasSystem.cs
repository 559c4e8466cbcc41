namespace Engine.UI;

/// <summary>
/// Keeps the world's canvases in hit order and runs their layout after the late updates, so positions are
/// settled before drawing and before the next frame's pointer events, with or without a screen.
/// </summary>
internal sealed class CanvasSystem : IFrameSystem
{
    readonly List<Canvas> canvases = [];

    public int Order => 900;

    /// <summary>Enabled canvases, lowest sort order first; among equals, the one enabled later is on top.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public void Add(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        var i = canvases.Count;
        while (i > 0 && canvases[i - 1].SortOrder > canvas.SortOrder) i--;
        canvases.Insert(i, canvas);
    }

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    void IFrameSystem.LateUpdate()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            try { canvases[i].RunLayout(); }
            catch (Exception e) { Log.Error(e, canvases[i].ToString()); }
        }
    }
}
