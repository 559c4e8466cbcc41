using Engine.Particles;
using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>A speech bubble that pops up over a crew figure, rises a little and pops away.</summary>
    static Node Speech(string name, string bubble, string sound, params Layer[] extra) => Normal(name, [sound], 0.5f,
        [
            new Layer(bubble) { Life = 1.1f, Speed = 0.9f, Drag = 2.5f, Size = 1.9f, Rotation = new(-6f, 6f), SizeCurve = Fx.Bubble, Shape = EmissionShapeKind.Cone, Angle = 0f, Radius = 0f, SortLayer = OverlayLayer, Order = 1 },
            .. extra,
        ]);

    /// <summary>The crew startled by a hit: "!!".</summary>
    public static Node AlarmBubble() => Speech("AlarmBubble", "bubble_alarm", S.Bubble);

    /// <summary>The crew grumbling at a hit: a storm cloud.</summary>
    public static Node GrumbleBubble() => Speech("GrumbleBubble", "bubble_grumble", S.Bubble);

    /// <summary>The crew cheering at the end of a track, with a few sparkles.</summary>
    public static Node CheerBubble() => Speech("CheerBubble", "bubble_cheer", S.Cheer,
        new Layer("sparkle") { Count = 8, Life = new(0.4f, 0.7f), Speed = new(1.5f, 3f), Size = new(0.25f, 0.45f), Color = new(Gold, Color.White), SizeCurve = Shrink, Additive = true, Delay = 0.1f, SortLayer = OverlayLayer, Order = 2 });
}
