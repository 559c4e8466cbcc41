using Engine.Particles;
using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>Half the train's length: the wreck's fire and blast spread along it.</summary>
    const float TrainHalf = 5.5f;

    /// <summary>The middle of the train's body above its pivot on the rail.</summary>
    static readonly Vector3 BodyCentre = new(0f, 2.5f, 0f);

    /// <summary>A boss's blow on the train: a big orange hit with sparks and smoke.</summary>
    public static Node TrainHit() => Normal("TrainHit", [S.TrainHit], 0.8f,
        new Layer("puff") { Count = 5, Life = new(0.6f, 0.9f), Speed = new(1f, 2.5f), Size = new(1.2f, 1.7f), SizeCurve = Grow, Tint = Fade(Smoke.WithAlpha(0.7f)), Drag = 3f, Radius = 0.5f },
        new Layer("explosion_star") { Life = 0.28f, Speed = 0f, Size = 3f, SizeCurve = PopOut, Order = 2 },
        new Layer("glow") { Life = 0.25f, Speed = 0f, Size = 4f, SizeCurve = PopOut, Color = Red.WithAlpha(0.8f), Additive = true, Order = 3 },
        new Layer("spark") { Count = 12, Life = new(0.3f, 0.5f), Speed = new(6f, 11f), Size = new(0.3f, 0.5f), Gravity = new(0, -16), Drag = 1.5f, Additive = true, SizeCurve = Shrink, Order = 4 });

    /// <summary>
    /// The burning wreck: flames and dark smoke rise along the train until the wreck blows up, when the train
    /// ends this effect itself.
    /// </summary>
    public static Node WreckFire() => Normal("WreckFire", S.BlastSmall, 0.7f,
        new Layer("puff") { Count = 6, Rate = 20f, Looping = true, Duration = 1f, Life = new(1.2f, 1.8f), Speed = new(1.5f, 3f), Size = new(1.8f, 2.8f), SizeCurve = Grow, Tint = Fade(Smoke.WithAlpha(0.8f)), Gravity = new(2f, 1f), Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 2f, 1.5f), At = new(0, 2.5f, 0) },
        new Layer("flame_puff") { Count = 10, Rate = 30f, Looping = true, Duration = 1f, Life = new(0.45f, 0.8f), Speed = new(2f, 3.5f), Size = new(1.3f, 2f), SizeCurve = Shrink, Tint = Burn(Hot, Fire, Fire), Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 1.8f, 1f), At = new(0, 2f, 0), Order = 2 },
        new Layer("spark") { Rate = 10f, Looping = true, Duration = 1f, Life = new(0.4f, 0.8f), Speed = new(2f, 5f), Size = new(0.2f, 0.35f), Gravity = new(1f, 2f), Additive = true, Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 1.8f, 1f), At = new(0, 2f, 0), Order = 3 });

    /// <summary>The wreck blowing up: blasts along the whole train, a shock ring, smoke and scrap.</summary>
    public static Node WreckBlast() => Normal("WreckBlast", S.BlastBig, 1f,
        new Layer("puff") { Count = 16, Life = new(1.2f, 1.8f), Speed = new(1.5f, 4f), Size = new(2f, 3f), SizeCurve = Grow, Tint = Fade(SmokeDark.WithAlpha(0.85f)), Gravity = new(1f, 1.5f), Drag = 1.5f, Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 2f, 2f), At = new(0, 2f, 0), Delay = 0.08f },
        new Layer("explosion_star") { Count = 5, Life = new(0.3f, 0.45f), Speed = 0f, Size = new(3.5f, 5f), SizeCurve = PopOut, Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 2f, 2.5f), At = new(0, 2.5f, 0), Order = 3 },
        new Layer("glow") { Life = 0.4f, Speed = 0f, Size = 16f, SizeCurve = PopOut, Color = Fire.WithAlpha(0.7f), Additive = true, At = new(0, 2.5f, 0), Order = 4 },
        new Layer("ring") { Life = 0.5f, Speed = 0f, Size = 18f, SizeCurve = Grow, Tint = Fade(Color.White.WithAlpha(0.8f)), At = new(0, 2f, 0), Order = 5 },
        new Layer("puff") { Count = 14, Life = new(0.4f, 0.6f), Speed = new(4f, 7f), Size = new(1.4f, 2f), Tint = Burn(Hot, Fire, SmokeDark), Drag = 4f, Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 2f, 2f), At = new(0, 2f, 0), Order = 2 },
        new Layer("debris_3") { Count = 10, Life = new(0.9f, 1.3f), Speed = new(8f, 14f), Size = new(0.5f, 0.8f), Spin = new(-720f, 720f), Gravity = new(0, -26), Shape = EmissionShapeKind.Cone, Radius = TrainHalf, Angle = 50f, At = new(0, 1.5f, 0), Order = 1 },
        new Layer("spark") { Count = 24, Life = new(0.4f, 0.8f), Speed = new(8f, 14f), Size = new(0.3f, 0.55f), Gravity = new(0, -14), Drag = 1f, Additive = true, SizeCurve = Shrink, Shape = EmissionShapeKind.Rectangle, Area = new(TrainHalf * 2f, 2f), At = new(0, 2f, 0), Order = 6 });

    /// <summary>The train going up at zero health, at its middle.</summary>
    public static Node TrainExplosion() => Blast("TrainExplosion", 2f, S.BlastBig, 1f);

    /// <summary>The train revived, or the workshop's first upgrade burst: a teal ring and a shower of sparkles over the body.</summary>
    public static Node ReviveBurst() => Normal("ReviveBurst", [S.Upgrade], 0.7f,
        new Layer("sparkle") { Count = 18, Life = new(0.7f, 1.1f), Speed = new(3f, 7f), Size = new(0.4f, 0.8f), Color = new(Teal, Color.White), Gravity = new(0, -3f), Drag = 2f, SizeCurve = Shrink, Additive = true, Radius = 0.6f, At = BodyCentre, Order = 2 },
        new Layer("ring") { Life = 0.5f, Speed = 0f, Size = 8f, SizeCurve = Grow, Tint = Fade(Teal), Additive = true, At = BodyCentre },
        new Layer("glow") { Life = 0.45f, Speed = 0f, Size = 6f, SizeCurve = PopOut, Color = Teal.WithAlpha(0.8f), Additive = true, At = BodyCentre, Order = 1 });

    /// <summary>The revived train under a shield that swells and fades, with rising crosses.</summary>
    public static Node ReviveShield() => Normal("ReviveShield", [S.Revive], 0.8f,
        new Layer("shield_bubble") { Life = 1.2f, Speed = 0f, Size = 9f, SizeCurve = new((0f, 0.3f), (0.2f, 1.05f), (0.3f, 1f), (1f, 1.1f)), Tint = new((0f, Color.White), (0.7f, Color.White), (1f, Color.White.WithAlpha(0f))), Rotation = 0f },
        new Layer("heal_cross") { Count = 8, Life = new(0.8f, 1.1f), Speed = new(1.5f, 3f), Size = new(0.5f, 0.8f), Rotation = 0f, Shape = EmissionShapeKind.Rectangle, Area = new(8f, 2f), Tint = Fade(Color.White), Order = 2 },
        new Layer("sparkle") { Count = 14, Life = new(0.5f, 0.9f), Speed = new(1f, 3f), Size = new(0.35f, 0.6f), Color = new(Teal, Color.White), Shape = EmissionShapeKind.Rectangle, Area = new(8f, 3f), Additive = true, SizeCurve = Shrink, Order = 3 });
}
