using Engine.Physics;
using Engine.Rendering;
using Engine.Text;

namespace Content.Cards;

/// <summary>
/// The pick-ups and flying orbs of a run: the coin, key and magnet on the track, the magnet field, and the
/// coin, key and number orbs that the object spawner serves at indexes 5, 11 and 1 (the field at 14).
/// </summary>
static class PickupTemplates
{
    public const string PointOrbAddress = "PointOrb", CoinOrbAddress = "CoinOrb", ItemOrbAddress = "ItemOrb", CollectorAddress = "Collector",
        CoinAddress = "CollectableCoin", KeyAddress = "CollectableKeyItem", MagnetAddress = "CollectableMagnetItem";

    /// <summary>Above the ground enemies, below the interface.</summary>
    const int SortingLayer = 5;

    static readonly Color Gold = Color.Hex("#ffd24a"), Health = Color.Hex("#a8e85c");

    public static Node CoinOrb()
    {
        var node = new Node(CoinOrbAddress);
        Picture(node, "fx/coin_orb", 1f);
        Trail(node, Gold, 0.35f);
        node.AddComponent(new CoinOrb());
        return node;
    }

    public static Node ItemOrb()
    {
        var node = new Node(ItemOrbAddress);
        Glow(node, Gold, 2.2f);
        Picture(node, "ui/icon_key", 1.1f);
        Trail(node, Gold, 0.45f);
        node.AddComponent(new ItemOrb());
        return node;
    }

    public static Node PointOrb()
    {
        var node = new Node(PointOrbAddress);
        Glow(node, Health, 2f);
        Picture(node, "fx/heal_cross", 0.9f);
        var text = new Node("Number", node) { LocalPosition = new Vector3(0, 0.9f, 0) }.AddComponent(new WorldText
        {
            Style = TextStyle.Default with { Size = 34, OutlineWidth = 5 },
            SortingLayer = SortingLayer,
            OrderInLayer = 3,
        });
        Trail(node, Health, 0.4f);
        node.AddComponent(new PointOrb { pointText = text });
        return node;
    }

    /// <summary>The magnet field: a circle of six units that pulls coins in, following its character.</summary>
    public static Node Collector()
    {
        var node = new Node(CollectorAddress);
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        var circle = node.AddComponent(new CircleCollider { Radius = 6f, IsTrigger = true });
        var effector = node.AddComponent(new PointEffector { ForceMagnitude = -60f, Drag = 1.5f });
        node.AddComponent(new Collector { magnetEffector = effector, magnetCollider = circle });
        return node;
    }

    static SpriteRenderer Picture(Node parent, string art, float scale, int order = 2) =>
        new Node("Sprite", parent) { LocalScale = new Vector3(scale, scale, 1) }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = SortingLayer, OrderInLayer = order });

    static void Glow(Node parent, Color color, float scale) =>
        Picture(parent, "fx/glow", scale, 1).Color = color.WithAlpha(0.7f);

    static void Trail(Node parent, Color color, float width) => parent.AddComponent(new TrailRenderer
    {
        Time = 0.25f,
        StartWidth = width,
        EndWidth = 0,
        Color = color.WithAlpha(0.8f),
        SortingLayer = SortingLayer,
    });
}
