using Engine.Text;
using Engine.UI;
using UI;
using UIHandler;

namespace Content.Kit;

public static partial class Widgets
{
    /// <summary>
    /// An on/off switch. Its state handlers show it: Lock is off (the knob slides left), any other state on.
    /// The screen sets the state and binds the click.
    /// </summary>
    public static ImageButtonAnimation Toggle(Action? onClick = null)
    {
        var off = Sprite("toggle_off");
        var knob = Ui.Image(Sprite("toggle_knob")).Sized(60, 64);
        var track = Ui.Image(off, knob);
        track.Node.AddComponent(new ImageStateHandler { image = track, sprites = [off, Sprite("toggle_on"), Sprite("toggle_on"), Sprite("toggle_on")] });
        var rect = knob.Node.At(Anchor.Left).Rect();
        knob.Node.AddComponent(new SwitchKnob { knob = rect, offX = 34, onX = 98, currentState = StateHandler.StatusState.Lock });
        rect.AnchoredPosition = new Vector2(34, 0);
        // The anchor pins the knob's pivot, so its x counts from the track's left edge.
        rect.Pivot = new Vector2(0.5f, 0.531f);
        var animation = new ImageButtonAnimation { _transform = track.Node.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        if (onClick is not null) animation.onClick.AddListener(onClick);
        var node = Ui.Blocker(track).Node;
        node.Name = "Toggle";
        node.Sized(132, 68);
        return node.AddComponent(animation);
    }

    /// <summary>An amount in a pill with its icon at the left end, such as the player's coins.</summary>
    public static CounterView Counter(string icon, long value = 0, float width = 240)
    {
        var pill = Ui.Image(Sprite("pill")).Sized(width, 56);
        var text = Ui.Label("", Style(40, TextAlign.Right), MinTextSize).Stretch(64, 4, 22, 4);
        var view = new CounterView { text = text, icon = Icon(icon, 76).At(Anchor.Left, -14, 0) };
        pill.Add(text, view.icon);
        pill.Node.AddComponent(view);
        view.SetValue(value);
        return view;
    }

    /// <summary>A track with a fill from the left (green, gold or red art) and a text over it.</summary>
    public static BarView Bar(string fill = "bar_fill_green", float value = 1f, float width = 420, float height = 44)
    {
        var track = Ui.Image(Sprite("bar_back")).Sized(width, height);
        var image = Ui.Image(Sprite(fill), ImageType.Filled).Stretch(7, 8, 7, 7);
        image.FillMethod = FillMethod.Horizontal;
        var text = Ui.Label("", Style(32), MinTextSize).Stretch(12, 0, 12, 0);
        track.Add(image, text);
        var view = track.Node.AddComponent(new BarView { fill = image, text = text });
        view.Value = value;
        return view;
    }
}
