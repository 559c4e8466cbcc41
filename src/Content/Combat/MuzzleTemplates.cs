/*
 * Registers short one-shot effects, each as a factory that makes a new node tree. Four of them
 * share Build, which takes a size and two colours and stacks a flash, a glow and sparks; the smoke
 * variant then hangs one more layer on the root it gets back. The slash has no muzzle flash and is
 * put together from two layers directly.
 */
using Content.Effects;
using Engine.Particles;

namespace Content.Combat;

/// <summary>
/// The muzzle flashes a gun copy makes one of and plays at each shot: the flash itself pointing along the aim,
/// a glow and a few sparks; and the blade's slash.
/// </summary>
public static class MuzzleTemplates
{
    public const string Flash = "Muzzle_Flash", Heavy = "Muzzle_Heavy", Laser = "Muzzle_Laser", Smoke = "Muzzle_Smoke";
    public const string Slash = "Slash_Effect";

    public static void Register()
    {
        // The first colour goes to the sparks, the second to the glow; the flash sprite itself
        // stays white in each variant.
        Registry.Template(Flash, () => Build(Flash, 0.9f, Fx.Hot, Fx.Flame));
        Registry.Template(Heavy, () => Build(Heavy, 1.2f, Fx.Flame, Fx.Fire));
        Registry.Template(Laser, () => Build(Laser, 0.9f, Color.White, Fx.Teal));
        Registry.Template(Smoke, () =>
        {
            var root = Build(Smoke, 1.3f, Fx.Hot, Fx.Fire);
            // Puffs stay in world space, so they hang in the air while the gun turns away. They
            // outlast the flash, 0.3 to 0.55 seconds against 0.06.
            Fx.System(new Node("smoke", root), new Fx.Layer("puff")
            {
                Count = 4,
                Life = new(0.3f, 0.55f),
                Speed = new(0.6f, 1.6f),
                Size = new(0.35f, 0.6f),
                Color = new(Fx.Smoke, Fx.Dust),
                Tint = Fx.Fade(Color.White),
                SizeCurve = Fx.Grow,
                Shape = EmissionShapeKind.Cone,
                Angle = 25,
                Space = SimulationSpace.World,
            });
            return root;
        });
        // One ring of fixed size and rotation marks the cut, and seven sparks scatter from it.
        Registry.Template(Slash, () => Fx.Normal(Slash, [], 1,
            new Fx.Layer("ring") { Count = 1, Life = 0.22f, Speed = 0, Size = 2.2f, Rotation = 0, Color = Color.White.WithAlpha(0.8f), SizeCurve = Fx.PopOut, Tint = Fx.Fade(Color.White), Additive = true },
            new Fx.Layer("spark") { Count = 7, Life = new(0.15f, 0.3f), Speed = new(3f, 6f), Size = new(0.2f, 0.35f), Color = new(Fx.Hot, Color.White), SizeCurve = Fx.Shrink, Additive = true }));
    }

    /// <summary>The flash on the root, drawn along the node's right axis; the glow and sparks on children.</summary>
    static Node Build(string name, float size, Color hot, Color warm)
    {
        var root = new Node(name);
        // The size varies a little from shot to shot: 0.9 gives 0.765 to 0.99, and 1.2 gives 1.02
        // to 1.32. Local space keeps the flash on the muzzle as the gun moves.
        var flash = root.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("gun/muzzle_flash"),
            PlayOnAwake = false,
            Looping = false,
            Duration = 0.05f,
            StartLifetime = 0.06f,
            StartSpeed = 0,
            StartSize = new FloatRange(size * 0.85f, size * 1.1f),
            StartRotation = 0,
            StartColor = Color.White,
            SizeOverLifetime = Fx.Shrink,
            RateOverTime = 0,
            SimulationSpace = SimulationSpace.Local,
            SortingLayer = Fx.EffectLayer,
            OrderInLayer = 2,
            MaxParticles = 4,
        });
        // With RateOverTime at 0 this burst is the flash's one source of particles: a single one
        // at the start of each play.
        flash.Bursts.Add(new Burst(0f, 1));
        Fx.System(new Node("glow", root), new Fx.Layer("glow")
        {
            Count = 1,
            Life = 0.08f,
            Speed = 0,
            Size = size * 1.2f,
            Rotation = 0,
            Color = warm.WithAlpha(0.7f),
            SizeCurve = Fx.Shrink,
            Additive = true,
            Order = 1,
        });
        // The narrow cone sends sparks forward, and world space frees them from the gun's recoil.
        // At constant speed they fly 0.32 to 1.28 units before they die.
        Fx.System(new Node("sparks", root), new Fx.Layer("spark")
        {
            Count = 3,
            Life = new(0.08f, 0.16f),
            Speed = new(4f, 8f),
            Size = new(0.1f, 0.18f),
            Color = new(hot, Color.White),
            SizeCurve = Fx.Shrink,
            Shape = EmissionShapeKind.Cone,
            Angle = 18,
            Additive = true,
            Space = SimulationSpace.World,
            Order = 3,
        });
        return root;
    }
}
