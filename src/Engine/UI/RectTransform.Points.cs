using Engine.Rendering;

namespace Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The canvas this element is drawn by, if any.</summary>
    public Canvas? Canvas => Node.GetComponentInParent<Canvas>();

    /// <summary>Local points to picture pixels (origin top left, y down).</summary>
    public Matrix3x2 LocalToScreen
    {
        get
        {
            EnsureLayout();
            return Node.LocalToWorld * (Canvas?.WorldToScreen ?? Canvas.Unplaced);
        }
    }

    /// <summary>A point of this element's local space in picture pixels.</summary>
    public Vector2 LocalToScreenPoint(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    /// <summary>A picture point (pixels, y down) in this element's local space; false when the element is squashed flat.</summary>
    public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var inverse))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>Whether a picture point falls inside the element's rectangle, as drawn (scaled and turned).</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocal(screen, out var local) && LocalRect.Contains(local);

    /// <summary>A point of this element's local space in another element's local space.</summary>
    public Vector2 TransformPointTo(Vector2 local, RectTransform other) =>
        other.Node.InverseTransformPoint(Node.TransformPoint(local));

    /// <summary>The four corners in world space: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        var m = Node.LocalToWorld;
        corners[0] = Vector2.Transform(min, m);
        corners[1] = Vector2.Transform(new Vector2(min.X, max.Y), m);
        corners[2] = Vector2.Transform(max, m);
        corners[3] = Vector2.Transform(new Vector2(max.X, min.Y), m);
    }

    /// <summary>The box around the element in picture pixels (y down), as a pointer would have to hit it.</summary>
    public RectangleF ScreenRect => Bounds(LocalToScreen);

    /// <summary>The centre of the element in picture pixels, where a player would tap it.</summary>
    public Vector2 ScreenCenter => LocalToScreenPoint(LocalRect.Center);

    /// <summary>The axis-aligned box around the local rectangle carried by a matrix.</summary>
    internal RectangleF Bounds(in Matrix3x2 localTo)
    {
        var (min, max) = (LocalRect.Min, LocalRect.Max);
        var a = Vector2.Transform(min, localTo);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), localTo);
        var c = Vector2.Transform(max, localTo);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), localTo);
        return RectangleF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
