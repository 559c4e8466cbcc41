namespace Engine.UI;

/// <summary>
/// Placement and composition in templates, chained on a node or on the component a factory returned:
/// <c>Ui.Image(plate).At(Anchor.TopRight, -24, -24).Sized(400, 120)</c>.
/// </summary>
public static class UiExtensions
{
    /// <summary>The node's rectangle, added if it has none.</summary>
    public static RectTransform Rect(this Node node) => node.GetComponent<RectTransform>() ?? node.AddComponent(new RectTransform());

    /// <summary>
    /// Pins the node to a point or edge of its parent, moved by (x, y) from there. It keeps its size along
    /// pinned axes and fills the parent along stretched ones.
    /// </summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        var rect = node.Rect();
        var size = rect.Size;
        rect.Place(anchor, new Vector2(x, y), new Vector2(anchor.StretchesX() ? 0 : size.X, anchor.StretchesY() ? 0 : size.Y));
        return node;
    }

    /// <summary>
    /// Gives the node exactly this size in canvas pixels. An axis that was stretched stops stretching and stays
    /// where it was, so size and placement can be chained in either order.
    /// </summary>
    public static Node Sized(this Node node, float width, float height) => Resize(node, width, height);

    /// <summary>Sets the width alone; see <see cref="Sized(Node, float, float)"/>.</summary>
    public static Node Width(this Node node, float width) => Resize(node, width, null);

    /// <summary>Sets the height alone; see <see cref="Sized(Node, float, float)"/>.</summary>
    public static Node Height(this Node node, float height) => Resize(node, null, height);

    static Node Resize(Node node, float? width, float? height)
    {
        node.Rect().SetFixedSize(width, height);
        return node;
    }

    /// <summary>Fills the parent, inset by the same amount on every side.</summary>
    public static Node Stretch(this Node node, float inset = 0) => node.Stretch(inset, inset, inset, inset);

    public static Node Stretch(this Node node, float left, float bottom, float right, float top)
    {
        node.Rect().Stretch(left, bottom, right, top);
        return node;
    }

    public static Node Pivot(this Node node, float x, float y)
    {
        node.Rect().Pivot = new Vector2(x, y);
        return node;
    }

    /// <summary>Sizes the node to its content (a layout group's children, a label's text) along the chosen axes.</summary>
    public static Node Fit(this Node node, bool width = true, bool height = true)
    {
        var fitter = node.GetComponent<ContentSizeFitter>() ?? node.AddComponent(new ContentSizeFitter());
        fitter.FitWidth = width;
        fitter.FitHeight = height;
        return node;
    }

    /// <summary>Adds a component, keeping the chain on the node.</summary>
    public static Node With<TComponent>(this Node node, TComponent component) where TComponent : Component
    {
        node.AddComponent(component);
        return node;
    }

    /// <summary>Adds children, later ones on top.</summary>
    public static Node Add(this Node node, params UiChild[] children) => Ui.Add(node, children);

    /// <summary>Starts the node switched off, as a panel that opens later.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    // The same on the component a factory returned, keeping its type for binding.
    public static T At<T>(this T c, Anchor anchor, float x = 0, float y = 0) where T : Component { c.Node.At(anchor, x, y); return c; }
    public static T Sized<T>(this T c, float width, float height) where T : Component { c.Node.Sized(width, height); return c; }
    public static T Width<T>(this T c, float width) where T : Component { c.Node.Width(width); return c; }
    public static T Height<T>(this T c, float height) where T : Component { c.Node.Height(height); return c; }
    public static T Stretch<T>(this T c, float inset = 0) where T : Component { c.Node.Stretch(inset); return c; }
    public static T Stretch<T>(this T c, float left, float bottom, float right, float top) where T : Component { c.Node.Stretch(left, bottom, right, top); return c; }
    public static T Pivot<T>(this T c, float x, float y) where T : Component { c.Node.Pivot(x, y); return c; }
    public static T With<T, TComponent>(this T c, TComponent component) where T : Component where TComponent : Component { c.Node.AddComponent(component); return c; }
    public static T Add<T>(this T c, params UiChild[] children) where T : Component { Ui.Add(c.Node, children); return c; }
    public static T Hidden<T>(this T c) where T : Component { c.Node.SetActive(false); return c; }
    public static T Fit<T>(this T c, bool width = true, bool height = true) where T : Component { c.Node.Fit(width, height); return c; }
}
