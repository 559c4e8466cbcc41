using Engine.Rendering;

namespace Content.World;

/// <summary>The start and final station, the midway station and the cave before it, by their spawner addresses.</summary>
public static class StationTemplates
{
    public const string Station = "Station";
    public const string MidwayStation = "MidwayStation";
    public const string Cave = "CaveBackground";

    public static void Register()
    {
        Registry.Template(Station, () => BuildStation(Station, "world/ch1_station"));
        Registry.Template(MidwayStation, () => BuildStation(MidwayStation, "world/ch1_station_mid"));
        Registry.Template(Cave, BuildCave);
    }

    static Node BuildStation(string name, string art)
    {
        var node = new Node(name);
        var look = new Node("Look", node) { LocalPosition = new Vector3(-2f, 0, 0) };
        var sr = look.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get(art), SortingLayer = -1 });
        var shadow = new Node("Shadow", node) { LocalPosition = new Vector3(-2f, 0.1f, 0), LocalScale = new Vector3(4.5f, 0.8f, 1) };
        shadow.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/shadow"), SortingLayer = -1, OrderInLayer = -1, Color = new Color(1, 1, 1, 0.5f) });
        // One look per chapter; the chapters without their own keep the first.
        node.AddComponent(new TrainStation { sr = sr, sprites = [art] });
        return node;
    }

    /// <summary>The cave's mouth stands behind the train and its front arch in front, so the train drives in.</summary>
    static Node BuildCave()
    {
        var node = new Node(Cave);
        new Node("Back", node).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/ch1_cave"), SortingLayer = -1, OrderInLayer = 5 });
        new Node("Front", node).AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/ch1_cave_front"), SortingLayer = 10, OrderInLayer = 50 });
        return node;
    }
}
