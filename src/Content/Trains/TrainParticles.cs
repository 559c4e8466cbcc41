/*
 * Builds the train's smoke, sparks and shadow as child nodes of whatever node the caller passes.
 * ChimneySmoke and BrakeSparks return their particle systems so that the caller can go on
 * controlling them, while DamageSmoke and Shadow need nothing further and follow their parent
 * node. The particles are simulated in world space, so puffs and sparks already released don't
 * ride along with the train.
 */
using Content.Crew;
using Engine.Particles;
using Engine.Rendering;

namespace Content.Trains;

/// <summary>The train's particles (chimney smoke, the dark smoke of a badly damaged body, brake sparks) and its shadow.</summary>
public static class TrainParticles
{
    /// <summary>
    /// The position is local to the body. TrainBodyMotion can vary such a system's rate, from 4 at
    /// rest to 18 at full speed, so the 4 set here matches a standing train.
    /// </summary>
    public static ParticleSystem ChimneySmoke(Node body, Vector3 at)
    {
        var node = new Node("Smoke", body) { LocalPosition = at };
        // Gravity here is a drift: it pulls the puffs strongly towards positive X and slightly
        // upwards. One order below the body keeps the smoke behind it.
        var smoke = node.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("train/smoke_puff"),
            RateOverTime = 4,
            StartLifetime = new FloatRange(1.2f, 1.8f),
            StartSpeed = new FloatRange(1.5f, 2.5f),
            StartSize = new FloatRange(0.8f, 1.3f),
            SizeOverLifetime = FloatCurve.Linear(0.5f, 2.2f),
            ColorOverLifetime = ColorGradient.FadeOut(new Color(1, 1, 1, 0.85f)),
            Gravity = new Vector2(6f, 0.5f),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = 0,
            OrderInLayer = FighterLayers.TrainBody - 1,
        });
        smoke.Shape.Angle = 20f;
        return smoke;
    }

    /// <summary>Dark smoke from a badly damaged body; part of its damage look, so it comes and goes with it.</summary>
    public static void DamageSmoke(Node look, Vector3 at, float rate)
    {
        // Out of the boiler's top, ahead of the cab.
        var node = new Node("DamageSmoke", look) { LocalPosition = at + new Vector3(-2.2f, 1.4f, 0) };
        // The caller picks the rate, so worse damage can smoke more. The order puts this smoke
        // above the gunner's, where the chimney's lies behind the body.
        var smoke = node.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("train/smoke_puff"),
            RateOverTime = rate,
            StartLifetime = new FloatRange(0.8f, 1.3f),
            StartSpeed = new FloatRange(1f, 2f),
            StartSize = new FloatRange(0.5f, 0.9f),
            SizeOverLifetime = FloatCurve.Linear(0.6f, 1.8f),
            StartColor = Color.Hex("#4a4060"),
            ColorOverLifetime = ColorGradient.FadeOut(new Color(1, 1, 1, 0.8f)),
            Gravity = new Vector2(7f, 1f),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = 0,
            OrderInLayer = FighterLayers.Gunner + 2,
        });
        smoke.Shape.Angle = 35f;
    }

    /// <summary>
    /// Nothing is emitted until the caller plays the returned system, because PlayOnAwake is off.
    /// </summary>
    public static ParticleSystem BrakeSparks(Node root, Vector2 wheel)
    {
        // Only the wheel's X is used; the height is fixed at 0.1 above the root, close to the
        // track.
        var node = new Node("BrakeSparks", root) { LocalPosition = new Vector3(wheel.X, 0.1f, 0) };
        // Short lives, quick starts and a downward pull of 10 make the sparks arc and vanish
        // within 0.4 s.
        var sparks = node.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("fx/spark"),
            PlayOnAwake = false,
            RateOverTime = 40,
            StartLifetime = new FloatRange(0.2f, 0.4f),
            StartSpeed = new FloatRange(4f, 8f),
            StartSize = new FloatRange(0.15f, 0.35f),
            StartColor = Color.Hex("#ffe680"),
            ColorOverLifetime = ColorGradient.FadeOut(Color.Hex("#f5a623")),
            Gravity = new Vector2(0, -10f),
            SimulationSpace = SimulationSpace.World,
            SortingLayer = 0,
            OrderInLayer = FighterLayers.HeldGun,
        });
        sparks.Shape.Angle = 40f;
        return sparks;
    }

    /// <summary>The soft shadow on the track beneath a body of the given width; the shadow art is 6.4 units wide.</summary>
    public static void Shadow(Node parent, float width, float x = 0)
    {
        // A width of 3.2 gives a scale of 0.5, and the height is then flattened to 0.3.
        var scale = width / 6.4f;
        // Sorting layer -1 draws the shadow beneath the particles above, which use layer 0.
        new Node("Shadow", parent) { LocalPosition = new Vector3(x, 0.05f, 0), LocalScale = new Vector3(scale, scale * 0.6f, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/shadow"), SortingLayer = -1, OrderInLayer = -1, Color = new Color(1, 1, 1, 0.6f) });
    }
}
