using Engine.Animation;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Base of everything the interface draws. It has a colour (its alpha fades it), and as a raycast target it
/// takes pointer events and blocks what is below it.
/// </summary>
public abstract class Graphic : Component, IColorTarget
{
    RectTransform? rect;

    /// <summary>Tint multiplied into the picture; straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit this graphic; one that can blocks everything below it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The node's rectangle; one is added if the node has none.</summary>
    public RectTransform RectTransform => rect ??= Node.GetComponent<RectTransform>() ?? Node.AddComponent(new RectTransform());

    /// <summary>Adds the graphic's geometry; the painter maps local points to output pixels.</summary>
    protected abstract void OnPaint(in GraphicPainter painter);

    /// <summary>Whether a point of the local space hits the graphic; the rectangle by default.</summary>
    protected virtual bool ContainsLocal(Vector2 local) => RectTransform.LocalRect.Contains(local);

    internal void Paint(DrawList list, long sortKey, in Matrix3x2 localToOutput, float alpha)
    {
        var rt = RectTransform;
        rt.EnsureLayout();
        var tint = Color with { A = Color.A * alpha };
        if (tint.A <= 0f) return;
        OnPaint(new GraphicPainter(list, sortKey, localToOutput, tint, rt.LocalRect));
    }

    internal bool HitTest(Vector2 screen, in Matrix3x2 localToScreen) =>
        Matrix3x2.Invert(localToScreen, out var inverse) && ContainsLocal(Vector2.Transform(screen, inverse));
}
