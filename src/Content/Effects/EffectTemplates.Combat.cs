/*
 * Builds the combat effects as particle nodes: each builder passes Normal a name, its sounds, a
 * volume and a set of layers, and gets back a node. EffectPool ties these builders to effect ids
 * and registers each as a template, so a builder is reached by its id and not by the node name
 * given here. Within an effect, Order ranks the layers against each other, which keeps flashes and
 * sparks above smoke. BossHitFlash differs from the rest: it has no sounds and its layers emit
 * from a Source shape, in keeping with its Mesh form in the pool.
 */
using Engine.Particles;
using static Content.Effects.Fx;
using S = Content.Sound.EffectSounds;

namespace Content.Effects;

/// <summary>The effect templates, one builder per effect id.</summary>
static partial class EffectTemplates
{
    /// <summary>Bullet strike: a white pop, a fan of sparks and a wisp of smoke.</summary>
    public static Node Impact() => Normal("BulletImpact", S.Impact, 0.5f,
        new Layer("puff") { Count = 2, Life = new(0.3f, 0.4f), Speed = new(0.4f, 0.9f), Size = new(0.45f, 0.6f), SizeCurve = Grow, Tint = Fade(Hex("#fff3e0").WithAlpha(0.7f)) },
        new Layer("hit_flash") { Life = 0.15f, Speed = 0f, Size = 1.2f, SizeCurve = PopOut, Additive = true, Order = 2 },
        new Layer("spark") { Count = 5, Life = new(0.14f, 0.28f), Speed = new(4f, 8f), Size = new(0.22f, 0.38f), Gravity = new(0, -12), Drag = 2f, Additive = true, Order = 1, SizeCurve = Shrink });

    /// <summary>Grenade and rocket blast: a star of fire, embers, smoke and flying scrap.</summary>
    public static Node Explosion() => Blast("Explosion", 1f, S.BlastSmall, 0.8f);

    /// <summary>A bigger blast: a fuse bot going up, a plasma ball bursting.</summary>
    public static Node BigExplosion() => Blast("BigExplosion", 1.6f, S.BlastBig, 0.9f);

    /// <summary>
    /// Shared by Explosion (k = 1) and BigExplosion (k = 1.6). Counts are cut down to whole
    /// numbers: at 1.6 the smoke gets 9 (from 9.6), the fire puffs 14 (from 14.4), the sparks 16
    /// and the scrap 6 (from 6.4), while a k below 0.25 would leave no scrap. The star grows from
    /// 3.2 to 5.12 and the glow from 5 to 8. Lifetimes, gravity and drag ignore k, as do the spark
    /// size and the scrap's speed and size, so a bigger blast spreads wider without lasting longer.
    /// The first puff layer is smoke, held back 0.05 behind the fire.
    /// </summary>
    static Node Blast(string name, float k, string[] sounds, float volume) => Normal(name, sounds, volume,
        new Layer("puff") { Count = (int)(6 * k), Life = new(0.8f, 1.2f), Speed = new(0.8f * k, 2f * k), Size = new(1.2f * k, 1.8f * k), SizeCurve = Grow, Tint = Fade(Smoke.WithAlpha(0.75f)), Gravity = new(0, 1.5f), Drag = 2f, Radius = 0.5f * k, Delay = 0.05f },
        new Layer("explosion_star") { Life = 0.32f, Speed = 0f, Size = 3.2f * k, SizeCurve = PopOut, Rotation = new(-20f, 20f), Order = 3 },
        new Layer("glow") { Life = 0.3f, Speed = 0f, Size = 5f * k, SizeCurve = PopOut, Color = Fire.WithAlpha(0.8f), Additive = true, Order = 4 },
        new Layer("puff") { Count = (int)(9 * k), Life = new(0.45f, 0.7f), Speed = new(2f * k, 4.5f * k), Size = new(0.8f * k, 1.2f * k), SizeCurve = Grow, Tint = Burn(Hot, Fire, Smoke), Drag = 4f, Radius = 0.3f * k, Order = 2 },
        new Layer("spark") { Count = (int)(10 * k), Life = new(0.3f, 0.6f), Speed = new(6f * k, 11f * k), Size = new(0.3f, 0.5f), Gravity = new(0, -14), Drag = 1.5f, Additive = true, SizeCurve = Shrink, Order = 5 },
        new Layer("debris_2") { Count = (int)(4 * k), Life = new(0.6f, 0.9f), Speed = new(6f, 10f), Size = new(0.35f, 0.55f), Spin = new(-720f, 720f), Gravity = new(0, -28), Shape = EmissionShapeKind.Cone, Angle = 55f, Order = 1 });

    /// <summary>First of a fighter's two death effects: a burst of smoke and violet scrap.</summary>
    public static Node DeathPuff() => Normal("DeathPuff", [S.Pop], 0.6f,
        new Layer("puff") { Count = 7, Life = new(0.5f, 0.8f), Speed = new(1.5f, 3.5f), Size = new(0.9f, 1.4f), SizeCurve = Grow, Tint = Fade(Hex("#f4ecff").WithAlpha(0.9f)), Drag = 4f, Radius = 0.4f },
        new Layer("debris_1") { Count = 4, Life = new(0.6f, 0.9f), Speed = new(5f, 8f), Size = new(0.4f, 0.6f), Spin = new(-600f, 600f), Gravity = new(0, -26), Shape = EmissionShapeKind.Cone, Angle = 50f, Order = 1 },
        new Layer("ring") { Life = 0.3f, Speed = 0f, Size = 2.6f, SizeCurve = Grow, Tint = Fade(Color.White.WithAlpha(0.8f)), Order = 2 });

    /// <summary>A trap, a drone or a dropped item shot to bits.</summary>
    public static Node ScrapBurst() => Normal("ScrapBurst", [S.Scrap], 0.7f,
        new Layer("puff") { Count = 5, Life = new(0.6f, 0.9f), Speed = new(1f, 2.5f), Size = new(1f, 1.5f), SizeCurve = Grow, Tint = Fade(Smoke.WithAlpha(0.7f)), Drag = 3f, Radius = 0.3f },
        new Layer("hit_flash") { Life = 0.15f, Speed = 0f, Size = 2.2f, SizeCurve = PopOut, Additive = true, Order = 3 },
        new Layer("debris_3") { Count = 4, Life = new(0.7f, 1f), Speed = new(5f, 9f), Size = new(0.35f, 0.55f), Spin = new(-720f, 720f), Gravity = new(0, -26), Shape = EmissionShapeKind.Cone, Angle = 60f, Order = 1 },
        new Layer("debris_2") { Count = 3, Life = new(0.7f, 1f), Speed = new(4f, 8f), Size = new(0.3f, 0.5f), Spin = new(-720f, 720f), Gravity = new(0, -26), Shape = EmissionShapeKind.Cone, Angle = 60f, Order = 1 },
        new Layer("spark") { Count = 8, Life = new(0.2f, 0.4f), Speed = new(5f, 9f), Size = new(0.25f, 0.4f), Gravity = new(0, -10), Additive = true, SizeCurve = Shrink, Order = 2 });

    /// <summary>A boss's hit flash: white glints over the visible area of its rig.</summary>
    public static Node BossHitFlash() => Normal("BossHitFlash", [], 1f,
        new Layer("glow") { Count = 14, Life = new(0.12f, 0.22f), Speed = new(0.2f, 0.8f), Size = new(0.8f, 1.4f), SizeCurve = PopOut, Color = Color.White.WithAlpha(0.7f), Additive = true, Shape = EmissionShapeKind.Source },
        new Layer("spark") { Count = 6, Life = new(0.1f, 0.2f), Speed = new(2f, 4f), Size = new(0.3f, 0.5f), Additive = true, Shape = EmissionShapeKind.Source, Order = 1 });

    /// <summary>The reward chest bursting: coins and sparkles thrown up out of a puff.</summary>
    public static Node ChestBurst() => Normal("ChestBurst", [S.Scrap], 0.7f,
        new Layer("coin") { Count = 8, Life = new(0.8f, 1.1f), Speed = new(6f, 9f), Size = new(0.45f, 0.6f), Spin = new(-360f, 360f), Gravity = new(0, -22), Shape = EmissionShapeKind.Cone, Angle = 35f, Order = 2 },
        new Layer("puff") { Count = 6, Life = new(0.5f, 0.8f), Speed = new(1.5f, 3f), Size = new(1f, 1.5f), SizeCurve = Grow, Tint = Fade(Dust.WithAlpha(0.8f)), Drag = 3f, Radius = 0.5f },
        new Layer("sparkle") { Count = 10, Life = new(0.4f, 0.7f), Speed = new(2f, 5f), Size = new(0.3f, 0.55f), Color = new(Gold, Color.White), SizeCurve = Shrink, Additive = true, Order = 3 });

    /// <summary>A plasma ball's burst: cyan glow, a ring and crackling sparks.</summary>
    public static Node PlasmaBurst() => Normal("PlasmaBurst", [S.Zap], 0.7f,
        new Layer("ring") { Life = 0.4f, Speed = 0f, Size = 3.6f, SizeCurve = Grow, Tint = Fade(Teal), Additive = true },
        new Layer("glow") { Life = 0.25f, Speed = 0f, Size = 3f, SizeCurve = PopOut, Color = Teal.WithAlpha(0.9f), Additive = true, Order = 1 },
        new Layer("hit_flash") { Life = 0.16f, Speed = 0f, Size = 1.8f, SizeCurve = PopOut, Color = Hex("#d8fffa"), Additive = true, Order = 2 },
        new Layer("spark") { Count = 12, Life = new(0.2f, 0.35f), Speed = new(5f, 9f), Size = new(0.25f, 0.45f), Color = new(Teal, Color.White), Drag = 3f, Additive = true, SizeCurve = Shrink, Order = 3 });

    /// <summary>Second of a fighter's death effects: a small bang with embers.</summary>
    public static Node DeathBang() => Normal("DeathBang", S.BlastSmall, 0.45f,
        new Layer("puff") { Count = 4, Life = new(0.5f, 0.7f), Speed = new(1f, 2f), Size = new(0.9f, 1.2f), SizeCurve = Grow, Tint = Fade(Smoke.WithAlpha(0.6f)), Drag = 3f, Delay = 0.04f, Radius = 0.3f },
        new Layer("explosion_star") { Life = 0.24f, Speed = 0f, Size = 2.2f, SizeCurve = PopOut, Rotation = new(-30f, 30f), Order = 2 },
        new Layer("spark") { Count = 7, Life = new(0.25f, 0.45f), Speed = new(5f, 8f), Size = new(0.25f, 0.4f), Gravity = new(0, -12), Additive = true, SizeCurve = Shrink, Order = 3 });
}
