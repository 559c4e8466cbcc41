/*
 * Builds the laser and the flame as complete node trees and gives their builders to the registry
 * under the names the roots carry. Each builder makes its lines, particle systems and looping
 * sound first, because the beam component added near the end takes them as fields. The particle
 * layers have no burst, just a steady rate.
 */
using Content.Effects;
using Content.Sound;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

namespace Content.Combat;

/// <summary>The two continuous beams, switched off until a weapon sets them up: a laser with a glowing core and a flame jet.</summary>
public static class BeamTemplates
{
    public const string Laser = "Beam_Laser", Flame = "Beam_Flame";

    public static void Register()
    {
        Registry.Template(Laser, BuildLaser);
        Registry.Template(Flame, BuildFlame);
    }

    static Node BuildLaser()
    {
        var root = new Node(Laser);
        var glow = root.AddComponent(Line(0.55f, Fx.Teal.WithAlpha(0.45f), 0));
        // The narrow white core draws at order 1 over the wide teal glow at order 0, which leaves
        // a coloured rim.
        var core = new Node("core", root).AddComponent(Line(0.2f, Color.White, 1));
        var start = Fx.System(new Node("start", root), new Fx.Layer("glow")
        {
            Count = 0,
            Rate = 30,
            Looping = true,
            Duration = 1,
            Life = 0.15f,
            Speed = 0,
            Size = new(0.6f, 0.9f),
            Color = Fx.Teal,
            SizeCurve = Fx.Shrink,
            Additive = true,
            Order = 2,
        });
        // Sparks live in world space, so they stay where they flew when the beam's end moves on.
        // At constant speed one travels 0.2 to 1.25 units.
        var end = Fx.System(new Node("end", root), new Fx.Layer("spark")
        {
            Count = 0,
            Rate = 40,
            Looping = true,
            Duration = 1,
            Life = new(0.1f, 0.25f),
            Speed = new(2f, 5f),
            Size = new(0.12f, 0.25f),
            Color = new(Fx.Teal, Color.White),
            SizeCurve = Fx.Shrink,
            Additive = true,
            Space = SimulationSpace.World,
            Order = 3,
        });
        root.AddComponent(new LaserBeam { lines = [glow, core], startPs = start, endPs = end, range = 14, burnTime = 0.1f, audioSource = Loop(root, CombatSounds.LaserLoop) });
        root.SetActive(false);
        return root;
    }

    static Node BuildFlame()
    {
        var root = new Node(Flame);
        // At constant speed a puff travels from 7 × 0.3 = 2.1 to 9 × 0.45 = 4.05 units, which
        // matches the range of 4 below; change them together.
        var fire = Fx.System(root, new Fx.Layer("flame_puff")
        {
            Count = 0,
            Rate = 45,
            Looping = true,
            Duration = 1,
            Life = new(0.3f, 0.45f),
            Speed = new(7f, 9f),
            Size = new(0.5f, 0.9f),
            Color = new(Fx.Flame, Fx.Hot),
            Tint = Fx.Burn(Color.White, Fx.Flame, Fx.Smoke),
            SizeCurve = Fx.Grow,
            Shape = EmissionShapeKind.Cone,
            Angle = 12,
            Space = SimulationSpace.World,
        });
        root.AddComponent(new FlameBeam { firePs = fire, range = 4, burnTime = 0.2f, audioSource = Loop(root, CombatSounds.FlameLoop) });
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Equal widths and colours at both ends keep the beam even along its length.
    /// </summary>
    static LineRenderer Line(float width, Color color, int order) => new()
    {
        StartWidth = width,
        EndWidth = width,
        StartColor = color,
        EndColor = color,
        Sprite = Engine.Assets.Art.Get("fx/laser_beam"),
        Blend = BlendMode.Additive,
        SortingLayer = Fx.EffectLayer,
        OrderInLayer = order,
    };

    /// <summary>
    /// The clip is looked up while the beam is built, so AudioSystem.Current must be set by then.
    /// </summary>
    static AudioSource Loop(Node node, string address) =>
        node.AddComponent(new AudioSource { Clip = AudioSystem.Current.Get(address), Loop = true, Volume = 0.35f });
}
