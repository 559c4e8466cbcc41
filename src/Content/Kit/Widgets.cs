using Engine.Rendering;
using Engine.Text;

namespace Content.Kit;

/// <summary>
/// The one small widget kit every screen is assembled from, so that a template reads like the screen:
/// <code>
/// static Node Pause() => Dialog&lt;PausePanel&gt;("Pause/Title", panel =>
/// [
///     Row(Label("Setting/Sound"), panel.soundButton = Toggle()),
///     Row(Button.Secondary("Pause/Home", panel.ToHome), Button.Primary("Pause/Resume", panel.Close)),
/// ]);
/// </code>
/// A template imports the kit with <c>using static Content.Kit.Widgets;</c> and, where it also imports the toolkit,
/// <c>using Button = Content.Kit.Widgets.Button;</c>. Every text a player sees is given by its key. Sizes are canvas
/// pixels of the 1920x1080 layout.
/// </summary>
public static partial class Widgets
{
    /// <summary>The usual size of the heavy outlined type, and the least it shrinks to.</summary>
    public const float TextSize = 46f, MinTextSize = 26f;

    /// <summary>The outline and panel colour of the art.</summary>
    public static readonly Color Ink = TextStyle.Ink;

    /// <summary>Interface art by name: <c>Sprite("icon_coin")</c> is "ui/icon_coin".</summary>
    public static Sprite Sprite(string name) => Engine.Assets.Art.Get(name.Contains('/') ? name : "ui/" + name);

    static TextStyle Style(float size, TextAlign align = TextAlign.Center) =>
        TextStyle.Default with { Size = size, Align = align, OutlineWidth = size >= 40 ? 5f : 4f };
}
