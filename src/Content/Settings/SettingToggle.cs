using Engine.UI;
using UI;
using UIHandler;
using static Content.Kit.Widgets;

namespace Content.SettingScreens;

/// <summary>
/// The on/off switch of a setting: a track that lights when on and a knob that sits at its right end when on
/// and its left end when off, with an optional icon beside the setting's name that follows the state.
/// </summary>
public static class SettingToggle
{
    public const float Width = 164, Height = 72;

    public static SettingButton Build(Image? icon = null, string? iconOn = null, string? iconOff = null)
    {
        var off = Sprite("toggle_off");
        var knob = Ui.Image(Sprite("toggle_knob")).At(Anchor.Top).Sized(60, 64);
        // The knob's place is that of its middle (a touch above, for the art's shadow).
        knob.RectTransform.Pivot = new Vector2(0.5f, 0.531f);
        // The knob's place counts from the top centre of a rail as tall as the switch's reach.
        var rail = Ui.Node("Rail", knob).At(Anchor.Center).Sized(Width, 2 * -SettingButton.OnPosition.Y);
        var track = Ui.Image(off, rail);
        var setting = new SettingButton { switchTransform = knob.RectTransform };
        setting.icons.Add(track.Node.AddComponent(new ImageStateHandler { image = track, sprites = [off, Sprite("toggle_on"), Sprite("toggle_on"), Sprite("toggle_on")] }));
        if (icon is not null && iconOn is not null && iconOff is not null)
            setting.icons.Add(icon.Node.AddComponent(new ImageStateHandler { image = icon, sprites = [Sprite(iconOff), Sprite(iconOn), Sprite(iconOn), Sprite(iconOn)] }));
        var animation = new ImageButtonAnimation { _transform = track.Node.Rect() };
        animation.onStartClick.AddListener(InterfaceSound.PlayClick);
        animation.onClick.AddListener(setting.Trigger);
        var node = Ui.Blocker(track).Node;
        node.Name = "Toggle";
        node.Sized(Width, Height);
        node.AddComponent(animation);
        node.AddComponent(setting);
        return setting;
    }
}
