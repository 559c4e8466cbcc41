namespace Engine.UI;

/// <summary>
/// Named anchor presets. The point presets pin an element to a point of its parent (pivot on that point);
/// the stretch presets make it follow the parent's size along one or both axes.
/// </summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
    /// <summary>Along the top edge, as wide as the parent.</summary>
    StretchTop,
    /// <summary>Across the middle, as wide as the parent.</summary>
    StretchHorizontal,
    StretchBottom,
    /// <summary>Along the left edge, as tall as the parent.</summary>
    StretchLeft,
    /// <summary>Down the centre, as tall as the parent.</summary>
    StretchVertical,
    StretchRight,
    /// <summary>Fills the parent.</summary>
    Stretch,
}

/// <summary>The anchor rectangle and pivot of each <see cref="Anchor"/> preset (0..1, y up).</summary>
public static class AnchorExtensions
{
    public static (Vector2 Min, Vector2 Max) Anchors(this Anchor anchor)
    {
        var (x0, x1) = Horizontal(anchor);
        var (y0, y1) = Vertical(anchor);
        return (new Vector2(x0, y0), new Vector2(x1, y1));
    }

    /// <summary>The pivot that goes with the preset: on the anchored point, centred along stretched axes.</summary>
    public static Vector2 Pivot(this Anchor anchor)
    {
        var (min, max) = anchor.Anchors();
        return (min + max) / 2;
    }

    public static bool StretchesX(this Anchor a) => a is Anchor.StretchTop or Anchor.StretchHorizontal or Anchor.StretchBottom or Anchor.Stretch;
    public static bool StretchesY(this Anchor a) => a is Anchor.StretchLeft or Anchor.StretchVertical or Anchor.StretchRight or Anchor.Stretch;

    static (float, float) Horizontal(Anchor a) => a switch
    {
        Anchor.TopLeft or Anchor.Left or Anchor.BottomLeft or Anchor.StretchLeft => (0f, 0f),
        Anchor.TopRight or Anchor.Right or Anchor.BottomRight or Anchor.StretchRight => (1f, 1f),
        Anchor.Top or Anchor.Center or Anchor.Bottom or Anchor.StretchVertical => (0.5f, 0.5f),
        _ => (0f, 1f),
    };

    static (float, float) Vertical(Anchor a) => a switch
    {
        Anchor.BottomLeft or Anchor.Bottom or Anchor.BottomRight or Anchor.StretchBottom => (0f, 0f),
        Anchor.TopLeft or Anchor.Top or Anchor.TopRight or Anchor.StretchTop => (1f, 1f),
        Anchor.Left or Anchor.Center or Anchor.Right or Anchor.StretchHorizontal => (0.5f, 0.5f),
        _ => (0f, 1f),
    };
}
