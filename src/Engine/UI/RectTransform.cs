using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Places an interface node in its parent's rectangle. The anchors are fractions of the parent's rectangle;
/// <see cref="SizeDelta"/> is how much bigger than the anchor rectangle the element is, and
/// <see cref="AnchoredPosition"/> moves its <see cref="Pivot"/> away from the anchors. The result is written to
/// the node's <c>LocalPosition</c> (the pivot), so the node's own scale and rotation work about the pivot.
/// Units are canvas pixels of the 1920x1080 layout, y up.
/// </summary>
public sealed partial class RectTransform : Component
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);

    /// <summary>Lower-left corner of the anchor rectangle, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    /// <summary>Upper-right corner of the anchor rectangle, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point the element turns and scales about, as a fraction of its size from the lower left.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>Offset of the pivot from the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>Size beyond the anchor rectangle (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var d = value - OffsetMin;
            sizeDelta -= d;
            anchoredPosition += d * (Vector2.One - pivot);
            Changed();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var d = value - OffsetMax;
            sizeDelta += d;
            anchoredPosition += d * pivot;
            Changed();
        }
    }

    /// <summary>The element's rectangle in its own local space (the pivot is the origin).</summary>
    public RectangleF Rect
    {
        get
        {
            EnsureLayout();
            return LocalRect;
        }
    }

    /// <summary>The element's size; setting it changes <see cref="SizeDelta"/> so that the current anchors give that size.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return size;
        }
        set
        {
            EnsureLayout();
            SizeDelta = value - (anchorMax - anchorMin) * ParentSize;
        }
    }

    /// <summary>
    /// Gives the element exactly this width and/or height. An axis that was stretched stops stretching, with
    /// its anchors gathered where the pivot was, so the element stays put and no longer follows the parent there.
    /// </summary>
    public void SetFixedSize(float? width, float? height)
    {
        if (width is { } w)
        {
            anchorMin.X = anchorMax.X = anchorMin.X + (anchorMax.X - anchorMin.X) * pivot.X;
            sizeDelta.X = w;
        }
        if (height is { } h)
        {
            anchorMin.Y = anchorMax.Y = anchorMin.Y + (anchorMax.Y - anchorMin.Y) * pivot.Y;
            sizeDelta.Y = h;
        }
        Changed();
    }

    /// <summary>Sets anchors and pivot from a preset, keeping the anchored position and size delta.</summary>
    public void SetAnchor(Anchor anchor)
    {
        (anchorMin, anchorMax) = anchor.Anchors();
        pivot = anchor.Pivot();
        Changed();
    }

    /// <summary>
    /// Places the element by a preset: <paramref name="position"/> moves it from the anchored point (or inwards
    /// along stretched axes), and <paramref name="size"/> is its size, or along a stretched axis how much it
    /// exceeds the parent (0 fills it).
    /// </summary>
    public void Place(Anchor anchor, Vector2 position, Vector2 size)
    {
        (anchorMin, anchorMax) = anchor.Anchors();
        pivot = anchor.Pivot();
        anchoredPosition = position;
        sizeDelta = size;
        Changed();
    }

    /// <summary>Fills the parent, inset on each side by the given amounts.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        var offsetMin = new Vector2(left, bottom);
        var offsetMax = new Vector2(-right, -top);
        sizeDelta = offsetMax - offsetMin;
        anchoredPosition = offsetMin + sizeDelta * pivot;
        Changed();
    }

    /// <summary>Pins the element to the lower-left corner of its parent and gives it this rectangle in the parent's local space.</summary>
    public void SetRectInParent(RectangleF rect)
    {
        EnsureLayout();
        var parentMin = layoutParent is null ? Vector2.Zero : layoutParent.LocalRect.Min;
        anchorMin = anchorMax = Vector2.Zero;
        sizeDelta = new Vector2(rect.Width, rect.Height);
        anchoredPosition = rect.Min + pivot * sizeDelta - parentMin;
        Changed();
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Changed();
    }
}
