using Engine.Rendering;

namespace Engine.UI;

public sealed partial class RectTransform
{
    Vector2 size;
    Vector2 computedPivot;
    RectTransform? layoutParent;
    int parentVersion = -1;
    bool dirty = true;

    /// <summary>Grows whenever <see cref="Rect"/> changes; children and layout groups compare against it.</summary>
    public int Version { get; private set; }

    /// <summary>Set on a canvas's own rectangle: it is the reference size and ignores any parent.</summary>
    internal bool IsCanvasRoot { get; set; }

    internal RectangleF LocalRect => new(-computedPivot.X * size.X, -computedPivot.Y * size.Y, size.X, size.Y);

    Vector2 ParentSize => layoutParent is null ? Vector2.Zero : layoutParent.size;

    RectTransform? FindParent() => IsCanvasRoot ? null : Node?.Parent?.GetComponent<RectTransform>();

    void Changed()
    {
        dirty = true;
        if (Node is not null) EnsureLayout();
    }

    protected override void Awake() => EnsureLayout();

    /// <summary>
    /// Brings the rectangle up to date with the parent's. Cheap when nothing changed: it compares the parent's
    /// version, which also catches a node moved under a new parent.
    /// </summary>
    internal void EnsureLayout()
    {
        if (Node is null) return;
        var parent = FindParent();
        parent?.EnsureLayout();
        if (dirty || parent != layoutParent || (parent is not null && parent.Version != parentVersion)) Recalculate(parent);
    }

    void Recalculate(RectTransform? parent)
    {
        dirty = false;
        layoutParent = parent;
        parentVersion = parent?.Version ?? 0;
        var parentRect = parent?.LocalRect ?? default;
        var parentSize = new Vector2(parentRect.Width, parentRect.Height);
        var span = anchorMax - anchorMin;
        var newSize = span * parentSize + sizeDelta;
        var reference = parentRect.Min + parentSize * (anchorMin + span * pivot);
        var position = reference + anchoredPosition;
        var local = Node.LocalPosition;
        Node.LocalPosition = new Vector3(position, local.Z);
        if (newSize == size && pivot == computedPivot) return;
        size = newSize;
        computedPivot = pivot;
        Version++;
        // Children follow at once, so a rule reading a child's position sees the new layout.
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<RectTransform>() is { IsCanvasRoot: false } child) child.Recalculate(this);
    }
}
