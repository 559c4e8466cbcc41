using Engine.Text;
using Engine.UI;

namespace Content.RunPanels;

/// <summary>Texts of the run's screens that the code fills (numbers, counts), in the kit's heavy outlined type.</summary>
static class RunText
{
    public static readonly Color Gold = Color.Hex("#ffe680");

    public static Label Number(float size, TextAlign align = TextAlign.Center, Color? color = null)
    {
        var style = TextStyle.Default with { Size = size, Align = align, OutlineWidth = size >= 40 ? 6f : 4f, Color = color ?? Color.White };
        var label = Ui.Label("", style, Kit.Widgets.MinTextSize);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A clip of the run's sounds, made at start-up.</summary>
    public static Engine.Audio.AudioClip? Sound(string address) => Content.Sound.FlowSounds.Clip(address);
}
