using Engine.Animation;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;

namespace Content.Rewards;

/// <summary>Pieces the reward screens share: a whole-screen frame with its ribbon and way out, and a pressable picture.</summary>
static class RewardWidgets
{
    /// <summary>
    /// A screen over the dimmed home: the frame at its size with the title's ribbon over its top edge, the close
    /// button at its corner when given, fading in and out on real time.
    /// </summary>
    public static Node Screen<T>(T panel, string titleKey, Vector2 size, Action? close, params UiChild[] content) where T : Panel
    {
        var ribbon = Ui.Image(Sprite("panel_header"), Title(titleKey).Stretch(104, 46, 104, 14)).At(Anchor.Top, 0, 70).Sized(720, 128);
        var frame = Ui.Image(Sprite("panel"), [.. content, ribbon]).At(Anchor.Center, 0, -30).Sized(size.X, size.Y);
        if (close is not null) frame.Add(IconButton("icon_close", close, Kit.ButtonStyle.Danger, 96).At(Anchor.TopRight, 30, 30));
        var root = Ui.Node(typeof(T).Name, Ui.Fill(Dim).Stretch(), frame).Stretch();
        var fade = root.AddComponent(new CanvasGroup());
        panel.ani = PanelAnimator.Add(root, fade, panel.Deactive, frame.Node);
        root.AddComponent(panel);
        return root;
    }

    /// <summary>A picture that takes presses with the kit's squeeze and click sound.</summary>
    public static Node Pressable(string name, Node face, Action onClick, float width, float height)
    {
        var animation = new ImageButtonAnimation { _transform = face.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        animation.onClick.AddListener(onClick);
        var node = Ui.Blocker(face).Node;
        node.Name = name;
        node.Sized(width, height);
        node.AddComponent(animation);
        return node;
    }
}
