/*
 * Builds the node trees of four pick-ups and registers each builder under its address, which also
 * names the root node. A builder starts from Point for the physics root, hangs its visible parts
 * below it, and ends by adding the behaviour component with references to those parts. The parts
 * share one sorting layer and are ordered inside it: glow 0, figure, core or icon 1, cage 2,
 * number 3.
 */
using Content.Crew;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Text;

namespace Content.Pickups;

/// <summary>
/// The pick-up points that stand on the track: a caged crew figure, a caged power core, a floating booster
/// and a gun icon with the health it brings. Each waits on a trigger that the train and its crew drive into.
/// </summary>
public static class TrackPoints
{
    public const string AllyAddress = "AllyBuffPoint", PowerAddress = "PowerBuffPoint", BoosterAddress = "BoosterBuffPoint", GunAddress = "GunBuffPoint";

    const int SortingLayer = 4;

    public static void Register()
    {
        // The builder methods are handed over, not called here; their art and sound lookups happen
        // when a builder runs.
        Registry.Template(AllyAddress, Ally);
        Registry.Template(PowerAddress, Power);
        Registry.Template(BoosterAddress, Booster);
        Registry.Template(GunAddress, Gun);
    }

    static Node Ally()
    {
        var node = Point(AllyAddress, 1.6f);
        // Order 1 keeps the figure behind the cage's 2, so the bars are drawn over it.
        // AddComponent hands back the component, which is why the result can be set up and passed
        // on directly.
        var figure = new Node("Figure", node) { LocalPosition = new Vector3(0, 0.3f, 0), LocalScale = new Vector3(0.8f, 0.8f, 1) }
            .AddComponent(new SkeletonAnimation { SortingLayer = SortingLayer, OrderInLayer = 1 });
        figure.Setup(CrewRig.FigureData, "idle_without_gun");
        var cage = Cage(node);
        node.AddComponent(new AllyBuffPoint { anim = figure, cage = cage, collectSFX = Audio(Sound.Effects.Collects[0]) });
        return node;
    }

    static Node Power()
    {
        var node = Point(PowerAddress, 1.6f);
        var core = Sprite(node, "cards/power_core", new Vector3(0, 0.35f, 0), 1.1f, 1);
        var cage = Cage(node);
        node.AddComponent(new PowerBuffPoint { anim = core, cage = cage, collectSFX = Audio(Sound.Effects.Collects[1]) });
        return node;
    }

    static Node Booster()
    {
        var node = Point(BoosterAddress, 1.1f);
        Glow(node, new Vector3(0, 1.6f, 0));
        var icon = Sprite(node, "ui/icon_star", new Vector3(0, 1.6f, 0), 1.4f, 1);
        // Sits on the icon's node, which carries the renderer; the root itself draws nothing.
        icon.Node.AddComponent(new VisibleListenner());
        node.AddComponent(new BoosterBuffPoint { boosterIcon = icon, collectSFX = Audio(Sound.Effects.Collects[0]) });
        return node;
    }

    static Node Gun()
    {
        var node = Point(GunAddress, 1.1f);
        Glow(node, new Vector3(0, 1.6f, 0));
        var icon = Sprite(node, "gun/icon_Gun_0_0", new Vector3(0, 1.6f, 0), 0.9f, 1);
        icon.Node.AddComponent(new VisibleListenner());
        // The 20 written here is repeated as the point value below. The two literals are separate,
        // so change them together or the number shown at creation will differ from the health
        // held.
        var text = new Node("Number", node) { LocalPosition = new Vector3(0, 0.5f, 0) }.AddComponent(new WorldText
        {
            Text = "20",
            Style = TextStyle.Default with { Size = 40, OutlineWidth = 5 },
            SortingLayer = SortingLayer,
            OrderInLayer = 3,
        });
        node.AddComponent(new GunBuffPoint { icon = icon, pointText = text, point = 20, collectSFX = Audio(Sound.Effects.Collects[1]) });
        return node;
    }

    /// <summary>The point's root: a kinematic trigger the size of the pick-up, standing on the rail.</summary>
    static Node Point(string name, float radius)
    {
        var node = new Node(name);
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        // Raising the circle by its own radius puts its lowest point at the root's origin. With
        // radius 1.6 it covers heights 0 to 3.2, so a larger radius grows upwards and sideways but
        // not below the rail.
        node.AddComponent(new CircleCollider { Radius = radius, IsTrigger = true, Offset = new Vector2(0, radius) });
        return node;
    }

    static Node Cage(Node parent)
    {
        var cage = Sprite(parent, "cards/cage", Vector3.Zero, 1f, 2);
        cage.Node.Name = "Cage";
        cage.Node.AddComponent(new VisibleListenner());
        return cage.Node;
    }

    static SpriteRenderer Sprite(Node parent, string art, Vector3 at, float scale, int order) =>
        new Node("Sprite", parent) { LocalPosition = at, LocalScale = new Vector3(scale, scale, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = SortingLayer, OrderInLayer = order, SortByHeight = true });

    /// <summary>
    /// Order 0 puts the glow behind the icon at 1. The renderer is not returned, so the pick-up's
    /// component holds no reference to it.
    /// </summary>
    static void Glow(Node parent, Vector3 at) =>
        Sprite(parent, "fx/glow", at, 2.4f, 0).Color = Color.Hex("#ffe680").WithAlpha(0.7f);

    /// <summary>
    /// The clip may be null, and callers store it in collectSFX without checking.
    /// </summary>
    static Engine.Audio.AudioClip? Audio(string address) => Engine.Audio.AudioSystem.Current.Get(address);
}
