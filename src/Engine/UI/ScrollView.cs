namespace Engine.UI;

/// <summary>
/// Scrolls a content rectangle inside a viewport by dragging (with inertia and elastic ends) and by the wheel.
/// The content must sit under the viewport, unscaled and unturned; the viewport is usually clipped by a
/// <see cref="RectMask"/> and caught by a <see cref="HitArea"/> (see <see cref="Ui.ScrollList"/>). Moves run on
/// real time, so lists scroll while the game is paused.
/// </summary>
public sealed partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>About how long, in seconds, content pulled past an end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of its speed the content keeps after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas pixels scrolled per step of the wheel.</summary>
    public float WheelSensitivity { get; set; } = 60f;

    /// <summary>Speed of the content in canvas pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with the new normalized position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    RectTransform? View => Viewport ?? Node.GetComponent<RectTransform>();

    /// <summary>The content's size; setting it resizes the content with its current anchors.</summary>
    public Vector2 ContentSize
    {
        get => Content?.Size ?? Vector2.Zero;
        set { if (Content is not null) Content.Size = value; }
    }

    /// <summary>
    /// Where the view is along the content, 0 to 1 on each axis: x 0 shows the left end, y 0 the bottom end
    /// and y 1 the top. An axis along which the content fits in the view reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null || View is not { } view) return Vector2.Zero;
            var (min, max) = ContentBounds(view);
            var v = view.Rect;
            var room = max - min - new Vector2(v.Width, v.Height);
            return new Vector2(room.X > 0 ? (v.X - min.X) / room.X : 0, room.Y > 0 ? (v.Y - min.Y) / room.Y : 0);
        }
        set
        {
            if (Content is null || View is not { } view) return;
            var (min, max) = ContentBounds(view);
            var v = view.Rect;
            var room = max - min - new Vector2(v.Width, v.Height);
            var pos = Content.AnchoredPosition;
            if (room.X > 0) pos.X += v.X - Math.Clamp(value.X, 0, 1) * room.X - min.X;
            if (room.Y > 0) pos.Y += v.Y - Math.Clamp(value.Y, 0, 1) * room.Y - min.Y;
            Velocity = Vector2.Zero;
            MoveContent(pos);
        }
    }

    /// <summary>The content's rectangle in the viewport's local space.</summary>
    (Vector2 Min, Vector2 Max) ContentBounds(RectTransform view)
    {
        var r = Content!.Rect;
        var a = Content.TransformPointTo(r.Min, view);
        var b = Content.TransformPointTo(r.Max, view);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// How far the content, moved by <paramref name="delta"/>, would have to move back to fill the view.
    /// Content smaller than the view is held where its pivot puts it (a list pivoted at the top stays at the top).
    /// </summary>
    Vector2 OffsetToBounds(RectTransform view, Vector2 delta)
    {
        var (min, max) = ContentBounds(view);
        min += delta;
        max += delta;
        var v = view.Rect;
        var (vMin, vMax) = (v.Min, v.Max);
        var excess = vMax - vMin - (max - min);
        var pivot = Content!.Pivot;
        if (excess.X > 0) { min.X -= excess.X * pivot.X; max.X += excess.X * (1 - pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1 - pivot.Y); }
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = min.X > vMin.X ? vMin.X - min.X : max.X < vMax.X ? vMax.X - max.X : 0;
        if (Vertical) offset.Y = min.Y > vMin.Y ? vMin.Y - min.Y : max.Y < vMax.Y ? vMax.Y - max.Y : 0;
        return offset;
    }

    void MoveContent(Vector2 position)
    {
        if (Content is null || Content.AnchoredPosition == position) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
