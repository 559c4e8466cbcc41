using Engine.Animation;
using Engine.Text;
using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;

namespace Content.Home;

/// <summary>Small pieces the home screens share: a card that answers a press, a label set by code, and the tutorial's hint.</summary>
static class HomeWidgets
{
    /// <summary>Makes a node with a picture answer presses with the kit's squeeze, pulse and click sound.</summary>
    public static ImageButtonAnimation Tap(Node node, Action onClick)
    {
        var animation = new ImageButtonAnimation { _transform = node.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        animation.onClick.AddListener(onClick);
        return node.AddComponent(animation);
    }

    /// <summary>A label whose text the screen writes (a price, a level), in the heavy outlined type.</summary>
    public static Label Text(float size, float width, float height, TextAlign align = TextAlign.Center)
    {
        var label = Ui.Label("", TextStyle.Default with { Size = size, Align = align, OutlineWidth = size >= 40 ? 5f : 4f }, MinTextSize);
        return label.Sized(width, height);
    }

    /// <summary>A kit button whose caption the screen writes: its text key is a stand-in that is never applied.</summary>
    public static Label CaptionOf(ImageButtonAnimation button)
    {
        var label = button.Node.GetComponentInChildren<Label>()!;
        if (label.Node.GetComponent<Localization.LocalizationTextUI>() is { } keyed) keyed.Enabled = false;
        label.Text = "";
        return label;
    }

    /// <summary>
    /// A tutorial hint to lay over a control: a ring that swells and a hand that presses, with a line of text, on
    /// real time; it lets the pointer through to the control, and it is hidden until a step shows it.
    /// </summary>
    public static Node Hint(string name, string? textKey = null, float textY = 150)
    {
        var ring = Icon("run_aim", 170).At(Anchor.Center);
        ring.RaycastTarget = false;
        var hand = Icon("run_hand", 150).At(Anchor.Center, 60, -70);
        hand.RaycastTarget = false;
        var node = Ui.Node(name, ring, hand).Stretch();
        if (textKey is not null) node.Add(Label(textKey, 640, 70, 40).At(Anchor.Center, 0, textY));
        var press = new AnimationClip("Press", 0.9f)
            .Scale(hand.Node, Curve.Smooth((0, 1f), (0.3f, 0.86f), (0.6f, 1f), (0.9f, 1f)))
            .Scale(ring.Node, Curve.Smooth((0, 0.8f), (0.3f, 1.15f), (0.9f, 0.8f)));
        node.AddComponent(new Animator { TimeMode = AnimatorTime.Real }).AddState("Press", press, loop: true);
        node.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        node.SetActive(false);
        return node;
    }
}
