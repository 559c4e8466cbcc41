/*
 * Stores red, green, blue and alpha as channels 0 to 3 of each key, and mixes the eased value into
 * the slot's current tint by alpha.
 */
namespace Engine.Animation;

/// <summary>Tints a slot; an alpha-only timeline leaves the red, green and blue of the pose alone.</summary>
public sealed class ColorTimeline(int slotIndex, bool alphaOnly = false) : CurveTimeline(TimelineProperty.SlotColor, slotIndex, 4)
{
    public bool AlphaOnly { get; } = alphaOnly;

    public void AddKey(float time, Color color, Ease ease = default) => SetKey(time, [color.R, color.G, color.B, color.A], ease);

    /// <summary>
    /// The ones only fill the colour channels: with AlphaOnly set Apply reads channel 3 alone, but
    /// without it this key pulls the tint towards white.
    /// </summary>
    public void AddKey(float time, float alpha, Ease ease = default) => SetKey(time, [1f, 1f, 1f, alpha], ease);

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        if (KeyCount == 0) return;
        var slot = skeleton.Slots[Index];
        var key = Locate(time, out var f);
        var c = slot.Color;
        var target = AlphaOnly
            ? c with { A = Value(key, f, 3) }
            : new Color(Value(key, f, 0), Value(key, f, 1), Value(key, f, 2), Value(key, f, 3));
        slot.Color = alpha >= 1f ? target : Color.Lerp(c, target, alpha);
    }
}
