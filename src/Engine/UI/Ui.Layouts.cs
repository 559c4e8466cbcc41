namespace Engine.UI;

public static partial class Ui
{
    /// <summary>Children side by side, left to right, at their own sizes.</summary>
    public static HorizontalLayout Row(float spacing, params UiChild[] children) =>
        Layout(new HorizontalLayout { Spacing = spacing, ChildAlignment = Anchor.Left }, "Row", children);

    /// <summary>Children one under another, top to bottom, at their own sizes.</summary>
    public static VerticalLayout Column(float spacing, params UiChild[] children) =>
        Layout(new VerticalLayout { Spacing = spacing, ChildAlignment = Anchor.Top }, "Column", children);

    /// <summary>Children in equal cells, a given number to a row (0 fits as many as the width allows).</summary>
    public static GridLayout Grid(Vector2 cellSize, int columns, Vector2 spacing, params UiChild[] children) =>
        Layout(new GridLayout { CellSize = cellSize, Columns = columns, Spacing = spacing, ChildAlignment = Anchor.Top }, "Grid", children);

    /// <summary>
    /// A clipped, draggable list: viewport (mask and hit area) over a content column or row that grows with its
    /// items. The items are laid out by the content's layout group; reach it as <c>view.Content</c>.
    /// </summary>
    public static ScrollView ScrollList(string name, float spacing, bool vertical, params UiChild[] items)
    {
        var root = Make(name);
        root.AddComponent(new RectMask());
        root.AddComponent(new HitArea());
        var content = Make("Content");
        LinearLayout layout = vertical
            ? new VerticalLayout { Spacing = spacing, StretchChildren = true, ChildAlignment = Anchor.Top }
            : new HorizontalLayout { Spacing = spacing, StretchChildren = true, ChildAlignment = Anchor.Left };
        content.AddComponent(layout);
        content.AddComponent(new ContentSizeFitter { FitWidth = !vertical, FitHeight = vertical });
        // Pinned to the start of the list, so a short list stays at the top (or the left).
        var rect = content.GetComponent<RectTransform>()!;
        if (vertical) rect.Place(Anchor.StretchTop, Vector2.Zero, Vector2.Zero);
        else rect.Place(Anchor.StretchLeft, Vector2.Zero, Vector2.Zero);
        Add(content, items);
        content.SetParent(root, false);
        return root.AddComponent(new ScrollView { Content = rect, Vertical = vertical, Horizontal = !vertical });
    }

    static T Layout<T>(T layout, string name, ReadOnlySpan<UiChild> children) where T : LayoutGroup
    {
        var node = Make(name);
        node.AddComponent(layout);
        Add(node, children);
        return layout;
    }
}
