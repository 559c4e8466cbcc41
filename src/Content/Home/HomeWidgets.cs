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

    /// <summary>A tutorial hint laid over a control, with a line of text above it when given; hidden until a step shows it.</summary>
    public static Node Hint(string name, string? textKey = null, float textY = 150) =>
        PressHint(name, Vector2.Zero, 170, new Vector2(60, -70), 150, textKey is null ? [] : [Label(textKey, 640, 70, 40).At(Anchor.Center, 0, textY)]).Stretch();
}
