/*
 * Builds the node tree of a mechanic at work: a root holding a skeleton figure, a shadow and a
 * spark emitter. CrewTemplates registers Build under Address for each point below Count, and Build
 * gives its root that same name, so both must keep using Address. The point decides only the name
 * and the work animation.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;

namespace Content.Crew;

/// <summary>A mechanic at the start station, one template for each mechanic point of a train.</summary>
public static class MechanicTemplate
{
    /// <summary>Mechanic points a train may have; templates "Mechanic_0" onwards.</summary>
    public const int Count = 4;

    public static string Address(int point) => $"Mechanic_{point}";

    public static Node Build(int point)
    {
        var root = new Node(Address(point));
        var figureNode = new Node("Figure", root);
        var figure = figureNode.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = FighterLayers.Ally, SortByHeight = true });
        // Remainder plus one maps a point to a job of the rig: points 0, 1 and 2 play "fixer/1" to
        // "fixer/3", and point 3 gives 3 % 3 + 1 = 1, so "fixer/1" again.
        figure.Setup(CrewRig.MechanicData, $"fixer/{point % CrewRig.MechanicJobs + 1}");
        Trains.TrainParticles.Shadow(root, 1.3f);
        var sparksNode = new Node("Sparks", root) { LocalPosition = new Vector3(0.7f, 0.6f, 0) };
        var sparks = sparksNode.AddComponent(new ParticleSystem
        {
            Sprite = Engine.Assets.Art.Get("fx/spark"),
            RateOverTime = 6,
            StartLifetime = new FloatRange(0.2f, 0.45f),
            StartSpeed = new FloatRange(2f, 4f),
            StartSize = new FloatRange(0.15f, 0.3f),
            StartColor = Color.Hex("#ffe680"),
            ColorOverLifetime = ColorGradient.FadeOut(Color.Hex("#f5a623")),
            Gravity = new Vector2(0, -9f),
            SortingLayer = 0,
            OrderInLayer = FighterLayers.HeldGun,
        });
        sparks.Shape.Angle = 60f;
        // Added last because it takes the figure and the sparks built above.
        root.AddComponent(new PlayerMechanic { anim = figure, ps = sparks });
        return root;
    }
}
