using Content.Sound;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Traps;

/// <summary>
/// The chest drone that crosses the view with a chest hanging under it, the reward chest it drops (object 16),
/// and the ground line the chest breaks on.
/// </summary>
public static class ChestTemplates
{
    public const string DroneAddress = "ChestDrone", ChestAddress = "AdRewardChest", GroundAddress = "ChestGround";

    /// <summary>The chest falls on a layer of its own, so that the ground line stops nothing else.</summary>
    public const string ChestLayer = "Chest", GroundLayer = "ChestGround";

    public static Node Drone()
    {
        var node = new Node(DroneAddress) { Layer = Layers.Get("Enemy"), Tag = "Drone" };
        var body = Picture(node, "trap/drone", Vector3.Zero, 2);
        body.Node.AddComponent(new VisibleListenner());
        var chest = new Node("Chest", node) { LocalPosition = new Vector3(0, -1.2f, 0) };
        Picture(chest, "trap/chest", new Vector3(0, -0.9f, 0), 1);
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic });
        node.AddComponent(new CircleCollider { Radius = 2f, Offset = new Vector2(0, -0.6f), IsTrigger = true });
        var drone = node.AddComponent(new ChestDroneObject
        {
            chestTransform = chest,
            hitSFXs = TrackSounds.Clips(TrackSounds.DroneHits),
            pointViewTransform = new Node("PointView", node) { LocalPosition = new Vector3(0, 2f, 0) },
        });
        node.AddComponent(new DroneArrival { drone = drone });
        node.AddComponent(new TrackObstacle());
        return node;
    }

    public static Node Chest()
    {
        var node = new Node(ChestAddress) { Layer = Layers.Get(ChestLayer) };
        node.AddComponent(new Rigidbody { BodyType = RigidbodyType.Dynamic, GravityScale = 2f });
        node.AddComponent(new CircleCollider { Radius = 0.9f, IsTrigger = true });
        Picture(node, "trap/chest", Vector3.Zero, 3);
        node.AddComponent(new AdRewardChestObject
        {
            force = 6,
            breakSFX = TrackSounds.Clip(TrackSounds.ChestBreak),
            collectSFX = TrackSounds.Clip(TrackSounds.ChestOpen),
        });
        return node;
    }

    /// <summary>A long strip under the rail that keeps under the view; only the chest meets it.</summary>
    public static Node Ground()
    {
        var node = new Node(GroundAddress) { Layer = Layers.Get(GroundLayer), Tag = AdRewardChestObject.GroundTag };
        node.AddComponent(new BoxCollider { Size = new Vector2(400, 4), Offset = new Vector2(0, -2) });
        node.AddComponent(new GroundLine());
        return node;
    }

    /// <summary>Keeps the ground line meeting only the chest.</summary>
    public static void SetUpPhysics(PhysicsWorld world)
    {
        var ground = Layers.Get(GroundLayer);
        var chest = Layers.Get(ChestLayer);
        for (var layer = 0; layer < Layers.Count; layer++)
            if (layer != chest) world.IgnoreLayerCollision(ground, layer);
    }

    static SpriteRenderer Picture(Node parent, string art, Vector3 at, int order) =>
        new Node(art[(art.IndexOf('/') + 1)..], parent) { LocalPosition = at }
            .AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = 5, OrderInLayer = order });
}
