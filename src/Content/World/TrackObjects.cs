/*
 * Registers a builder for the point trigger and one for each of three obstacles, keyed by address,
 * so a node tree is put together in code when its template is built. The obstacle builders start
 * from a shared base node that carries the layer, the tag and a child for the point view, then add
 * sprite, collider and behaviour. Obstacle colliders take their size from the sprite's world size,
 * so new art also changes what can be hit.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Content.World;

/// <summary>
/// What stands on the track: the point trigger, and the obstacles of the spawn tables ("Obstacle_100" the brick
/// wall, "Obstacle_101" the border wall, "Obstacle_102" the breakable door) on the enemies' layer, so shots hit them.
/// </summary>
public static class TrackObjects
{
    public const string Trigger = "PointTrigger";
    public const int FirstObstacle = 100;
    /// <summary>
    /// Addresses run from 100 to 102. Register names each one by hand, so a further obstacle needs
    /// its own line there as well as a higher count.
    /// </summary>
    public const int Obstacles = 3;

    /// <summary>Health of the obstacles, which no flow sets up.</summary>
    const int BrickHealth = 400, BorderHealth = 900, DoorHealth = 5;

    /// <summary>
    /// Takes the full number, not an offset from the first: 101 gives "Obstacle_101".
    /// </summary>
    public static string ObstacleAddress(int index) => $"Obstacle_{index}";

    public static void Register()
    {
        Registry.Template(Trigger, BuildTrigger);
        Registry.Template(ObstacleAddress(FirstObstacle), BuildBrickWall);
        Registry.Template(ObstacleAddress(FirstObstacle + 1), BuildBorderWall);
        Registry.Template(ObstacleAddress(FirstObstacle + 2), BuildDoor);
    }

    /// <summary>A tall thin trigger across the track, so the train meets it whatever its height.</summary>
    static Node BuildTrigger()
    {
        var node = new Node(Trigger);
        // Centred 10 above the node and 30 tall, the box reaches from 5 below it to 25 above.
        node.AddComponent(new BoxCollider { Size = new Vector2(1f, 30f), Offset = new Vector2(0, 10f), IsTrigger = true });
        node.AddComponent(new PointTrigger());
        return node;
    }

    static Node Obstacle(string name)
    {
        var node = new Node(name) { Layer = Layers.Get("Enemy"), Tag = "Obstacle" };
        // The wall builders fetch this node as Children[0], so it must stay the first child.
        _ = new Node("PointView", node) { LocalPosition = new Vector3(0, 6f, 0) };
        return node;
    }

    static Node BuildBrickWall()
    {
        var node = Obstacle(ObstacleAddress(FirstObstacle));
        var looks = new[] { "world/brick_wall_0", "world/brick_wall_1", "world/brick_wall_2" }.Select(Engine.Assets.Art.Get).ToArray();
        // The wall starts on the last sprite, and state below is set to the same index, 2; the two
        // must agree.
        var sr = node.AddComponent(new SpriteRenderer { Sprite = looks[^1], SortingLayer = 0, OrderInLayer = -5 });
        var size = looks[^1].WorldSize;
        // Raising the box by half its height puts its bottom edge at the node's origin.
        node.AddComponent(new BoxCollider { Size = size, Offset = new Vector2(0, size.Y * 0.5f) });
        var wall = node.AddComponent(new BrickWall { sr = sr, stateSprites = looks, state = looks.Length - 1, templateHealth = BrickHealth });
        wall.defaultHealthPoint = BrickHealth;
        wall.healthPoint = BrickHealth;
        wall.hitSFXs = [.. Sound.WorldSounds.Clips(Sound.WorldSounds.Knocks)];
        wall.pointViewTransform = node.Children[0];
        return node;
    }

    static Node BuildBorderWall()
    {
        var node = Obstacle(ObstacleAddress(FirstObstacle + 1));
        var looks = new[] { "world/border_wall", "world/border_wall_broken" }.Select(Engine.Assets.Art.Get).ToArray();
        // Unlike the brick wall, this one starts on the first sprite, the unbroken one.
        var sr = node.AddComponent(new SpriteRenderer { Sprite = looks[0], SortingLayer = 0, OrderInLayer = -5 });
        var w = looks[0].WorldSize;
        // A sprite 2 wide and 6 tall gives (-1,0), (1,0), (1,6), (-1,6).
        node.AddComponent(new PolygonCollider { Points = [new(-w.X / 2, 0), new(w.X / 2, 0), new(w.X / 2, w.Y), new(-w.X / 2, w.Y)] });
        var wall = node.AddComponent(new BorderWall { mainSR = sr, wallSprites = looks, defaultHealthPoint = BorderHealth });
        wall.healthPoint = BorderHealth;
        wall.maxReachedHP = BorderHealth;
        wall.destroySFX = Sound.WorldSounds.Clip(Sound.WorldSounds.Crumble);
        wall.preDestroySFX = Sound.WorldSounds.Clip(Sound.WorldSounds.Crack);
        wall.pointViewTransform = node.Children[0];
        return node;
    }

    static Node BuildDoor()
    {
        // The root only holds the address; the layer and tag sit on the Door child, beside the
        // tunnel.
        var root = new Node(ObstacleAddress(FirstObstacle + 2));
        var tunnel = new Node("Tunnel", root);
        // Order 6 draws the tunnel over the cave's back piece, order 5 on the same layer, yet
        // behind the door on layer 0.
        tunnel.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/door_tunnel"), SortingLayer = -1, OrderInLayer = 6 });
        tunnel.SetActive(false);
        var node = Obstacle("Door");
        node.SetParent(root, false);
        var look = Engine.Assets.Art.Get("world/door");
        node.AddComponent(new SpriteRenderer { Sprite = look, SortingLayer = 0, OrderInLayer = -5 });
        node.AddComponent(new BoxCollider { Size = look.WorldSize, Offset = new Vector2(0, look.WorldSize.Y * 0.5f) });
        var door = node.AddComponent(new BreakableDoor { tunelObj = tunnel, defaultHealthPoint = DoorHealth });
        door.impactSFXs = [.. Sound.WorldSounds.Clips(Sound.WorldSounds.Knocks)];
        door.explodeSFX = Sound.WorldSounds.Clip(Sound.WorldSounds.Crumble);
        return root;
    }
}
