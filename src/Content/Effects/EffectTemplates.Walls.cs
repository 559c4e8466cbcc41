using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>A brick wall hit: dust and a few chips off its face; sized by the caller to the wall.</summary>
    public static Node WallHit() => Pack("WallHit", [S.WallHit], 0.6f,
        new Layer("puff") { Count = 4, Life = new(0.4f, 0.6f), Speed = new(0.8f, 1.6f), Size = new(0.8f, 1.2f), SizeCurve = Grow, Tint = Fade(Dust.WithAlpha(0.8f)) },
        new Layer("brick_chunk") { Count = 3, Life = new(0.5f, 0.7f), Speed = new(3f, 6f), Size = new(0.3f, 0.45f), Spin = new(-600f, 600f), Gravity = new(0, -24), Order = 1 });

    /// <summary>A brick wall knocked down: the whole face bursts into bricks and a cloud of dust.</summary>
    public static Node WallBreak() => Pack("WallBreak", [S.WallBreak], 0.9f,
        new Layer("puff") { Count = 14, Life = new(0.9f, 1.3f), Speed = new(1f, 2.5f), Size = new(1.4f, 2.2f), SizeCurve = Grow, Tint = Fade(Dust.WithAlpha(0.85f)), Drag = 1.5f },
        new Layer("brick_chunk") { Count = 16, Life = new(0.8f, 1.1f), Speed = new(4f, 9f), Size = new(0.45f, 0.7f), Spin = new(-720f, 720f), Gravity = new(0, -26), Order = 1 },
        new Layer("debris_2") { Count = 4, Life = new(0.7f, 1f), Speed = new(4f, 8f), Size = new(0.3f, 0.45f), Spin = new(-720f, 720f), Gravity = new(0, -26), Order = 1 });
}
