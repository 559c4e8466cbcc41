using Engine.Rendering;

namespace Content.World;

/// <summary>The start and final station, the midway station and the cave before it, by their spawner addresses, each in its chapter's look.</summary>
public static class StationTemplates
{
    public const string Station = "Station";
    public const string MidwayStation = "MidwayStation";
    public const string Cave = "CaveBackground";

    public static void Register()
    {
        Registry.Template(Station, () => BuildStation(Station, look => look.Station));
        Registry.Template(MidwayStation, () => BuildStation(MidwayStation, look => look.MidwayStation));
        Registry.Template(Cave, BuildCave);
    }

    /// <summary>Every chapter's art of one piece, by chapter index.</summary>
    public static AssetReference[] ByChapter(Func<ChapterLook, string> piece) =>
        [.. ChapterLooks.All.Select(look => new AssetReference(piece(look)))];

    /// <summary>
    /// The first chapter's piece, for its size until the run's chapter puts its own look on: not baked here, since
    /// only the run's chapter is (<see cref="ChapterArt"/>).
    /// </summary>
    static Sprite ChapterPiece(Func<ChapterLook, string> piece) =>
        Engine.Assets.Art.Peek(piece(Chapter1Look.Look)) ?? throw new KeyNotFoundException($"No art at '{piece(Chapter1Look.Look)}'");

    static Node BuildStation(string name, Func<ChapterLook, string> piece)
    {
        var node = new Node(name);
        var look = new Node("Look", node) { LocalPosition = new Vector3(-2f, 0, 0) };
        var sr = look.AddComponent(new SpriteRenderer { Sprite = ChapterPiece(piece), SortingLayer = -1 });
        var shadow = new Node("Shadow", node) { LocalPosition = new Vector3(-2f, 0.1f, 0), LocalScale = new Vector3(4.5f, 0.8f, 1) };
        shadow.AddComponent(new SpriteRenderer { Sprite = Engine.Assets.Art.Get("world/shadow"), SortingLayer = -1, OrderInLayer = -1, Color = new Color(1, 1, 1, 0.5f) });
        node.AddComponent(new TrainStation { sr = sr, sprites = ByChapter(piece) });
        return node;
    }

    /// <summary>The cave's mouth stands behind the train and its front arch in front, so the train drives in.</summary>
    static Node BuildCave()
    {
        var node = new Node(Cave);
        CavePiece(node, "Back", look => look.CaveBack, -1, 5);
        CavePiece(node, "Front", look => look.CaveFront, 10, 50);
        return node;
    }

    static void CavePiece(Node cave, string name, Func<ChapterLook, string> piece, int layer, int order)
    {
        var node = new Node(name, cave);
        var sr = node.AddComponent(new SpriteRenderer { Sprite = ChapterPiece(piece), SortingLayer = layer, OrderInLayer = order });
        node.AddComponent(new ChapterSprite { sr = sr, sprites = ByChapter(piece) });
    }
}
