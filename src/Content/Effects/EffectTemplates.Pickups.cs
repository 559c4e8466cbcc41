using Engine.Particles;
using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

static partial class EffectTemplates
{
    /// <summary>A power-up or key taken: a gold ring opens and sparkles rise.</summary>
    public static Node PickupBurst() => Normal("PickupBurst", [S.Pickup], 0.7f,
        new Layer("sparkle") { Count = 12, Life = new(0.5f, 0.8f), Speed = new(1.5f, 4f), Size = new(0.3f, 0.6f), Color = new(Gold, Color.White), Gravity = new(0, 3f), Drag = 2f, SizeCurve = Shrink, Additive = true, Radius = 0.5f, Order = 2 },
        new Layer("ring") { Life = 0.35f, Speed = 0f, Size = 3.2f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true },
        new Layer("glow") { Life = 0.3f, Speed = 0f, Size = 2.6f, SizeCurve = PopOut, Color = GoldDeep.WithAlpha(0.7f), Additive = true, Order = 1 });

    /// <summary>Coins arriving at the gunner: a small gold glint.</summary>
    public static Node CoinArrival() => Normal("CoinArrival", [], 1f,
        new Layer("sparkle") { Count = 5, Life = new(0.3f, 0.5f), Speed = new(1f, 2.5f), Size = new(0.25f, 0.45f), Color = new(Gold, Color.White), SizeCurve = Shrink, Additive = true, Order = 1 },
        new Layer("ring") { Life = 0.25f, Speed = 0f, Size = 1.6f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true });

    /// <summary>A coin on the track picked up: it pops up, spins and sparkles.</summary>
    public static Node TrackCoin() => Normal("TrackCoin", [S.TrackCoin], 0.6f,
        new Layer("coin") { Life = 0.55f, Speed = 4f, Size = 0.8f, Rotation = 0f, Gravity = new(0, -6f), Shape = EmissionShapeKind.Cone, Angle = 0f, Radius = 0f, Tint = new((0f, Color.White), (0.7f, Color.White), (1f, Color.White.WithAlpha(0f))), Order = 2 },
        new Layer("sparkle") { Count = 8, Life = new(0.3f, 0.5f), Speed = new(2f, 4f), Size = new(0.25f, 0.45f), Color = new(Gold, Color.White), SizeCurve = Shrink, Additive = true, Order = 3 },
        new Layer("ring") { Life = 0.3f, Speed = 0f, Size = 2f, SizeCurve = Grow, Tint = Fade(Gold), Additive = true });

    /// <summary>A fighter healed: green crosses rise through a soft glow.</summary>
    public static Node Heal() => Normal("Heal", [S.Heal], 0.6f,
        new Layer("heal_cross") { Count = 5, Life = new(0.8f, 1.1f), Speed = new(1.2f, 2.2f), Size = new(0.5f, 0.75f), Rotation = 0f, Shape = EmissionShapeKind.Rectangle, Area = new(1.6f, 1.2f), Tint = Fade(Color.White), SizeCurve = Grow, Order = 2 },
        new Layer("glow") { Life = 0.5f, Speed = 0f, Size = 3f, SizeCurve = PopOut, Color = Green.WithAlpha(0.6f), Additive = true },
        new Layer("sparkle") { Count = 8, Life = new(0.4f, 0.8f), Speed = new(1f, 2.5f), Size = new(0.25f, 0.45f), Color = new(Green, Color.White), Shape = EmissionShapeKind.Rectangle, Area = new(1.6f, 1.6f), SizeCurve = Shrink, Additive = true, Order = 1 });

    /// <summary>An enemy's armour broken: grey shards fly off a white flash.</summary>
    public static Node ArmourBreak() => Normal("ArmourBreak", [S.ArmourBreak], 0.7f,
        new Layer("metal_shard") { Count = 7, Life = new(0.6f, 0.9f), Speed = new(5f, 9f), Size = new(0.35f, 0.6f), Spin = new(-800f, 800f), Gravity = new(0, -24), Shape = EmissionShapeKind.Cone, Angle = 65f, Order = 1 },
        new Layer("hit_flash") { Life = 0.16f, Speed = 0f, Size = 2.4f, SizeCurve = PopOut, Additive = true, Order = 2 },
        new Layer("ring") { Life = 0.3f, Speed = 0f, Size = 2.8f, SizeCurve = Grow, Tint = Fade(Hex("#dfe4f0")) });

    /// <summary>A slime bursting: green blobs thrown out of a splat.</summary>
    public static Node SlimeSplat() => Normal("SlimeSplat", [S.Splat], 0.7f,
        new Layer("goo") { Count = 9, Life = new(0.6f, 0.9f), Speed = new(4f, 8f), Size = new(0.35f, 0.7f), Spin = new(-200f, 200f), Gravity = new(0, -22), SizeCurve = Shrink, Shape = EmissionShapeKind.Cone, Angle = 70f, Order = 1 },
        new Layer("puff") { Count = 4, Life = new(0.3f, 0.5f), Speed = new(1f, 2f), Size = new(1f, 1.4f), SizeCurve = Grow, Tint = Fade(Green.WithAlpha(0.75f)) },
        new Layer("goo") { Life = 0.4f, Speed = 0f, Size = 2f, SizeCurve = PopOut, Rotation = 0f, Order = 2 });

    /// <summary>A boss calling up an ally: a violet ring and rising motes around it.</summary>
    public static Node Summon() => Normal("Summon", [S.Summon], 0.6f,
        new Layer("sparkle") { Count = 14, Life = new(0.6f, 0.9f), Speed = new(1.5f, 3f), Size = new(0.3f, 0.55f), Color = new(Violet, Color.White), Shape = EmissionShapeKind.Circle, Radius = 1.2f, EdgeOnly = true, Gravity = new(0, 3f), SizeCurve = Shrink, Additive = true, Order = 2 },
        new Layer("ring") { Life = 0.5f, Speed = 0f, Size = 4f, SizeCurve = Grow, Tint = Fade(Violet), Additive = true },
        new Layer("puff") { Count = 5, Life = new(0.4f, 0.6f), Speed = new(1f, 2f), Size = new(1f, 1.5f), SizeCurve = Grow, Tint = Fade(VioletDeep.WithAlpha(0.6f)), Order = 1 });

    /// <summary>A split enemy's pieces coming out: a violet pop.</summary>
    public static Node SplitSpawn() => Normal("SplitSpawn", [S.Summon], 0.4f,
        new Layer("puff") { Count = 6, Life = new(0.45f, 0.7f), Speed = new(1.5f, 3f), Size = new(0.9f, 1.3f), SizeCurve = Grow, Tint = Fade(Hex("#e2ccff").WithAlpha(0.85f)), Drag = 3f },
        new Layer("ring") { Life = 0.3f, Speed = 0f, Size = 2.4f, SizeCurve = Grow, Tint = Fade(Violet), Additive = true },
        new Layer("sparkle") { Count = 6, Life = new(0.3f, 0.5f), Speed = new(2f, 4f), Size = new(0.25f, 0.4f), Color = new(Violet, Color.White), SizeCurve = Shrink, Additive = true, Order = 1 });
}
