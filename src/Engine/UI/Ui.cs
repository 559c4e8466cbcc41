using Engine.Rendering;
using Engine.Text;

namespace Engine.UI;

/// <summary>
/// Factories for interface templates, so that a template reads like the screen it builds. Each makes a node
/// with a <see cref="RectTransform"/>, filling its parent until placed (see <see cref="UiExtensions"/>), and
/// returns the component that matters, which also stands for its node as a child.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas: the root of a screen, laid out on 1920x1080.</summary>
    public static Canvas Canvas(string name, params UiChild[] children) => Canvas(name, 0, children);

    public static Canvas Canvas(string name, int sortOrder, params UiChild[] children)
    {
        var node = new Node(name);
        var canvas = node.AddComponent(new Canvas { SortOrder = sortOrder });
        _ = canvas.Rect;
        Add(node, children);
        return canvas;
    }

    /// <summary>A container that fills its parent.</summary>
    public static Node Node(string name, params UiChild[] children) => Add(Make(name), children);

    /// <summary>A picture that fills its parent; a sprite with a border is sliced by default.</summary>
    public static Image Image(Sprite? sprite, params UiChild[] children) =>
        Image(sprite, sprite is { Border: var b } && b != Vector4.Zero ? ImageType.Sliced : ImageType.Simple, children);

    public static Image Image(Sprite? sprite, ImageType type, params UiChild[] children)
    {
        var node = Make(sprite?.Name ?? "Image");
        var image = node.AddComponent(new Image { Sprite = sprite, Type = type });
        Add(node, children);
        return image;
    }

    /// <summary>Flat colour that fills its parent: a dimmer behind a dialog, a plain panel.</summary>
    public static Image Fill(Color color, params UiChild[] children)
    {
        var image = Image(null, ImageType.Simple, children);
        image.Node.Name = "Fill";
        image.Color = color;
        return image;
    }

    /// <summary>An invisible area that catches the pointer, so nothing below it can be touched.</summary>
    public static HitArea Blocker(params UiChild[] children)
    {
        var node = Make("Blocker");
        var area = node.AddComponent(new HitArea());
        Add(node, children);
        return area;
    }

    /// <summary>Text filling its parent; long text shrinks to fit down to <paramref name="minSize"/> when given.</summary>
    public static Label Label(string text, TextStyle? style = null, float minSize = 0)
    {
        var node = Make("Label");
        var label = node.AddComponent(new Label { Text = text, MinSize = minSize });
        if (style is not null) label.Style = style;
        return label;
    }

    /// <summary>Empty space of a fixed size, for rows and columns.</summary>
    public static Node Spacer(float width, float height) => Make("Spacer").Sized(width, height);

    /// <summary>A button; with a sprite it draws it (tinted by state) and the children go on top.</summary>
    public static Button Button(string name, Sprite? sprite, Action? onClick, params UiChild[] children)
    {
        var node = Make(name);
        var button = new Button();
        if (sprite is not null)
        {
            var image = node.AddComponent(new Image { Sprite = sprite, Type = sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple });
            button.TintTarget = image;
            button.Tint = ButtonTint.Default;
        }
        node.AddComponent(button);
        if (onClick is not null) button.OnClick.AddListener(onClick);
        Add(node, children);
        return button;
    }

    /// <summary>Keeps its children clear of notches and rounded corners; put it right under the canvas.</summary>
    public static SafeArea SafeArea(params UiChild[] children)
    {
        var node = Make("SafeArea");
        var area = node.AddComponent(new SafeArea());
        Add(node, children);
        return area;
    }

    /// <summary>Adds children to a node, in order (later ones draw on top).</summary>
    public static Node Add(Node parent, ReadOnlySpan<UiChild> children)
    {
        foreach (var child in children)
            if (child.Node is { } node) node.SetParent(parent, false);
        return parent;
    }

    static Node Make(string name)
    {
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Stretch();
        return node;
    }
}
