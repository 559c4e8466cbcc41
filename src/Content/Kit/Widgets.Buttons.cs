using Engine.UI;
using UI;
using UIHandler;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>Height of the button art, lip included; the lip is the bottom 16 px.</summary>
    public const float ButtonHeight = 120f;

    const float Lip = 16f;

    /// <summary>
    /// Buttons with a thick lower lip: sliced art that swaps to its pressed twin while held, an optional icon
    /// before the label, the squeeze-and-pulse feedback (the action runs when the pulse ends), a click sound,
    /// and with <c>video</c> the badge of anything that costs an advertisement.
    /// </summary>
    public static class Button
    {
        public static ImageButtonAnimation Primary(string key, Action? onClick = null, string? icon = null, bool video = false, float width = 340) =>
            Make(ButtonStyle.Primary, key, onClick, icon, video, width);

        public static ImageButtonAnimation Secondary(string key, Action? onClick = null, string? icon = null, bool video = false, float width = 340) =>
            Make(ButtonStyle.Secondary, key, onClick, icon, video, width);

        public static ImageButtonAnimation Danger(string key, Action? onClick = null, string? icon = null, bool video = false, float width = 340) =>
            Make(ButtonStyle.Danger, key, onClick, icon, video, width);

        public static ImageButtonAnimation Gold(string key, Action? onClick = null, string? icon = null, bool video = false, float width = 340) =>
            Make(ButtonStyle.Gold, key, onClick, icon, video, width);

        public static ImageButtonAnimation Make(ButtonStyle style, string key, Action? onClick, string? icon, bool video, float width)
        {
            var button = Shell(style, onClick, width, ButtonHeight, out var content);
            // The label runs up to the face's rounded corner, so long translations keep their size longest.
            var left = 36f;
            if (icon is not null)
            {
                content.Add(Icon(icon, 68).At(Anchor.Left, 28, 0));
                left = 100f;
            }
            content.Add(Label(key, 1, 1, 44).Stretch(left, 12, 22, 12));
            if (video) button.Node.Add(Ui.Image(Sprite("badge_video")).At(Anchor.TopRight, 14, 22).Sized(76, 56));
            return button;
        }
    }

    /// <summary>A square button with an icon, such as the pause button.</summary>
    public static ImageButtonAnimation IconButton(string icon, Action? onClick = null, ButtonStyle style = ButtonStyle.Secondary, float size = 112)
    {
        var button = Shell(style, onClick, size, size + Lip / 2, out var content);
        content.Add(Icon(icon, size * 0.58f).At(Anchor.Center));
        return button;
    }

    /// <summary>
    /// The node the layout places (fixed size, catches the pointer, carries the feedback) holding the face that the
    /// feedback squeezes, which holds the content that sinks when pressed.
    /// </summary>
    static ImageButtonAnimation Shell(ButtonStyle style, Action? onClick, float width, float height, out Node content)
    {
        var (up, down) = ArtOf(style);
        var face = Ui.Image(up);
        var inner = Ui.Node("Content").Stretch(0, Lip, 0, 0);
        content = inner;
        face.Add(inner);
        var animation = new ImageButtonAnimation { _transform = face.Node.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        if (onClick is not null) animation.onClick.AddListener(onClick);
        face.Node.AddComponent(new ImageStateHandler
        {
            image = face,
            sprites = [Sprite("button_disabled"), up, up, up],
        });
        var node = Ui.Blocker(face).Node;
        node.Name = "Button";
        node.AddComponent(new PressLook
        {
            image = face,
            pairs = [(up, down), (Sprite("button_disabled"), Sprite("button_disabled_pressed"))],
            content = inner.Rect(),
            depth = Lip / 2,
        });
        node.Sized(width, height);
        return node.AddComponent(animation);
    }

    static (Engine.Rendering.Sprite Up, Engine.Rendering.Sprite Down) ArtOf(ButtonStyle style)
    {
        var name = style switch
        {
            ButtonStyle.Secondary => "button_secondary",
            ButtonStyle.Danger => "button_danger",
            ButtonStyle.Gold => "button_gold",
            _ => "button_primary",
        };
        return (Sprite(name), Sprite(name + "_pressed"));
    }
}
