using Engine.UI;
using UIHandler;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>
    /// Children spread across the width it is given (a dialog's, an inset's): first at the left, last at the right.
    /// A setting's name and its switch, or two buttons, line up this way.
    /// </summary>
    public static SpreadLayout Row(params UiChild[] children)
    {
        var node = Ui.Node("Row", children);
        var layout = node.AddComponent(new SpreadLayout());
        node.Fit(width: false, height: true);
        return layout;
    }

    /// <summary>Children one under another at the width it is given, each as wide as the column.</summary>
    public static VerticalLayout Column(params UiChild[] children)
    {
        var column = Ui.Column(24, children);
        column.StretchChildren = true;
        column.Fit(width: false, height: true);
        return column;
    }

    /// <summary>Children side by side at their own sizes, sized to them: an icon and its name.</summary>
    public static HorizontalLayout Group(params UiChild[] children)
    {
        var group = Ui.Row(18, children);
        group.ChildAlignment = Anchor.Center;
        group.Fit();
        return group;
    }

    /// <summary>The darker inner plate of a panel, holding rows.</summary>
    public static Image Inset(params UiChild[] rows)
    {
        var plate = Ui.Image(Sprite("panel_inner"), rows);
        plate.Node.AddComponent(new VerticalLayout
        {
            Padding = new Padding(36, 26, 36, 26),
            Spacing = 20,
            StretchChildren = true,
            ChildAlignment = Anchor.Top,
        });
        plate.Fit(width: false, height: true);
        return plate;
    }

    /// <summary>An icon at a square size, keeping its proportions.</summary>
    public static Image Icon(string name, float size = 72)
    {
        var image = Ui.Image(Sprite(name), ImageType.Simple).Sized(size, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The red dot that marks something new; add it to the thing it marks.</summary>
    public static Image NoticeDot(float size = 40)
    {
        var dot = Ui.Image(Sprite("dot_notice")).At(Anchor.TopRight, 6, 6).Sized(size, size);
        dot.RaycastTarget = false;
        return dot;
    }
}
