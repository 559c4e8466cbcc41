using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Arranges the active children of its node (those with a rectangle) inside its rectangle less the padding.
/// Children are pinned to the group's lower-left corner and placed by it; their anchors are overwritten.
/// Groups run after the late updates, children's trees before their parents'.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutSize
{
    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the group.</summary>
    public Anchor ChildAlignment { get; set; } = Anchor.TopLeft;

    /// <summary>Padding plus what the children need: for a content size fitter on the same node.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Places the children now; the canvas calls it every frame, and it costs little when nothing changed.</summary>
    public abstract void Arrange();

    /// <summary>The area inside the padding, in the node's local space.</summary>
    protected RectangleF Inner
    {
        get
        {
            var r = Node.GetComponent<RectTransform>()?.Rect ?? default;
            return new RectangleF(r.X + Padding.Left, r.Y + Padding.Bottom,
                Math.Max(0, r.Width - Padding.Horizontal), Math.Max(0, r.Height - Padding.Vertical));
        }
    }

    /// <summary>The rectangle of a child that takes part in the layout, or null.</summary>
    protected static RectTransform? Item(Node child) => child.ActiveSelf ? child.GetComponent<RectTransform>() : null;

    /// <summary>Gives a child its place; a child whose size changed has its own tree laid out again.</summary>
    protected static void Place(RectTransform child, Vector2 min, Vector2 size)
    {
        var before = child.Version;
        child.SetRectInParent(new RectangleF(min.X, min.Y, size.X, size.Y));
        if (child.Version != before) Canvas.LayoutTree(child.Node, null);
    }
}
