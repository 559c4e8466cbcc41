using Content.Cards;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Traps;

/// <summary>
/// Everything the spawn tables drop on the track besides the walls, by obstacle id: the traps (103 saw, 104 bomb,
/// 105 crate, 106 mine), the road block (107), the flying key (108) and magnet (109), the chest drone (110), the
/// hire stop (111) and the coin rows (112 a line, 113 an arch); and at plain-object index 16 the drone's chest.
/// </summary>
public static class TrackObstacles
{
    public const int Saw = 103, Bomb = 104, Crate = 105, Mine = 106, RoadBlock = 107, Key = 108, Magnet = 109, Drone = 110, HireStop = 111,
        CoinLine = 112, CoinArch = 113;

    public const int ChestTemplate = ChestDroneObject.ChestTemplate;

    public static string Address(int id) => $"Obstacle_{id}";

    static readonly Vector3[] Line = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i * 1.6f, 2.2f, 0))];

    static readonly Vector3[] Arch = [.. Enumerable.Range(0, 11).Select(i => new Vector3(i * 1.5f, 1.6f + 3.5f * MathF.Sin(i / 10f * MathF.PI), 0))];

    static readonly (int Id, Func<Node> Build)[] Builds =
    [
        (Saw, TrapTemplates.Saw), (Bomb, TrapTemplates.Bomb), (Crate, TrapTemplates.Crate), (Mine, TrapTemplates.Mine),
        (RoadBlock, Block), (Key, () => Flying(TrackPickups.Key(), Key)), (Magnet, () => Flying(TrackPickups.Magnet(), Magnet)),
        (Drone, ChestTemplates.Drone), (HireStop, HireStopTemplates.Stop), (CoinLine, () => Coins(CoinLine, Line)), (CoinArch, () => Coins(CoinArch, Arch)),
    ];

    /// <summary>The object spawner's indexes and addresses of these templates.</summary>
    public static IEnumerable<(int Index, string Address)> Templates =>
        [.. Builds.Select(b => (b.Id, Address(b.Id))), (ChestTemplate, ChestTemplates.ChestAddress)];

    public static void Register()
    {
        foreach (var (id, build) in Builds) Registry.Template(Address(id), build);
        Registry.Template(ChestTemplates.ChestAddress, ChestTemplates.Chest);
        Registry.Template(ChestTemplates.GroundAddress, ChestTemplates.Ground);
        Registry.Template(PanelManagerAddress<MiniShopPanel>(), HireStopTemplates.Panel);
    }

    static string PanelManagerAddress<T>() => UI.PanelManager.AddressOf(typeof(T));

    /// <summary>A barricade across the rail; the train reaches its trigger 38 short of it and stops with its nose at the barricade.</summary>
    static Node Block()
    {
        var node = new Node(Address(RoadBlock));
        new Node("Barricade", node).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("trap/road_block"), SortingLayer = 0, OrderInLayer = -4, SortByHeight = true });
        node.AddComponent(new BoxCollider { Size = new Vector2(1f, 30f), Offset = new Vector2(38f, 10f), IsTrigger = true });
        node.AddComponent(new global::RoadBlock());
        node.AddComponent(new TrackObstacle());
        return node;
    }

    /// <summary>
    /// The key or magnet on a carrier that lifts its swing over the train's roof, so that it crosses the whole
    /// view and is the guns' to take.
    /// </summary>
    static Node Flying(Node item, int id)
    {
        var node = new Node(Address(id));
        var lift = new Node("Lift", node) { LocalPosition = new Vector3(0, 6.5f, 0) };
        item.SetParent(lift, false);
        var flying = item.GetComponent<CollectableFlyingItem>()!;
        node.AddComponent(new FlyingItemArrival { item = flying, height = 0 });
        node.AddComponent(new TrackObstacle { watch = item });
        return node;
    }

    static Node Coins(int id, Vector3[] places)
    {
        var node = new Node(Address(id));
        var coins = new List<CollectableCoin>();
        foreach (var place in places)
        {
            var coin = TrackPickups.Coin();
            coin.SetParent(node, false);
            coin.LocalPosition = place;
            coins.Add(coin.GetComponent<CollectableCoin>()!);
        }
        node.AddComponent(new CoinRow { coins = [.. coins] });
        node.AddComponent(new TrackObstacle());
        return node;
    }
}
