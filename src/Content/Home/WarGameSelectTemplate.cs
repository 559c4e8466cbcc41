/*
 * Registers the stage dialog under its panel's type name and builds it on request; while the rows
 * are made, the panel receives its music clip, its mode button and the text label it fills itself.
 */
using Engine.Audio;
using static Content.Kit.Widgets;
using Button = Content.Kit.Widgets.Button;

namespace Content.Home;

/// <summary>The stage selection: which stage comes next, a mode button, and the ways on and home.</summary>
public static class WarGameSelectTemplate
{
    public static void Register() => Registry.Template(nameof(WarGameSelectPanel), Build);

    static Node Build() => Dialog<WarGameSelectPanel>("WarGame/Title", panel =>
    {
        panel.themeClip = AudioSystem.Current.Get(Sound.Music.Menu);
        // Declared ahead of the button because the click handler captures it, while the component
        // needs the finished button's node; it is set before a click can come.
        GameModeButton? mode = null;
        var normal = Button.Secondary("WarGame/Normal", () =>
        {
            mode!.Play();
            mode.OnPlay();
        }, "icon_train", width: 420);
        mode = normal.Node.AddComponent(new GameModeButton { playSFX = AudioSystem.Current.Get(Sound.Effects.Clicks[0]) });
        panel.buttons.Add(mode);
        panel.continueText = Paragraph(null, 90);
        return
        [
            panel.continueText,
            Row(normal),
            Row(Button.Secondary("Pause/Home", panel.Home, "icon_home"), Button.Primary("WarGame/Continue", panel.Skip, "icon_play")),
        ];
    });
}
