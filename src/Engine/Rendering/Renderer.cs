namespace Engine.Rendering;

/// <summary>
/// Base of everything drawn in the world. The render system tests its bounds against the camera every
/// frame, whether or not anything is drawn, and reports changes of visibility.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingLayer { get; set; }
    public int OrderInLayer { get; set; }

    /// <summary>Sort by height instead of by order alone, for pictures standing on the ground.</summary>
    public bool SortByHeight { get; set; }

    /// <summary>Tint, multiplied into the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public bool IsVisible { get; private set; }

    /// <summary>The renderer's place in its render system's list, or -1 while it is not in it.</summary>
    internal int ListSlot = -1;

    /// <summary>The bounds found by the last visibility pass, which drawing culls against per camera.</summary>
    internal RectangleF DrawBounds { get; set; }

    /// <summary>Raised when the renderer comes into view (true) or leaves every camera's view (false).</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>The world rectangle the renderer covers.</summary>
    public abstract RectangleF Bounds { get; }

    public abstract void Draw(DrawContext context);

    /// <summary>The key the renderer should draw with.</summary>
    protected long Key => SortByHeight
        ? SortKey.ByHeight(SortingLayer, OrderInLayer, Node.Position.Y)
        : SortKey.Make(SortingLayer, OrderInLayer, -Node.WorldZ);

    internal override void EngineEnabled() => World.Current.System<RenderSystem>().Add(this);

    internal override void EngineDisabled()
    {
        World.Current.System<RenderSystem>().Remove(this);
        SetVisible(false);
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible) return;
        IsVisible = visible;
        try { VisibilityChanged?.Invoke(visible); }
        catch (Exception e) { Log.Error(e, $"Visibility listener of {this}"); }
    }
}
