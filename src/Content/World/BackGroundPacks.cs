using Engine.Rendering;

namespace Content.World;

/// <summary>
/// The background packs that the level builder loads by chapter: "BackGroundPack1" is the first chapter's desert
/// as endless strips (sky, far and near mesas, ground, rails and foreground), each strip keeping its own share
/// of the camera's movement. Later chapters use the same desert until they have their own.
/// </summary>
public static class BackGroundPacks
{
    /// <summary>Chapters the configuration can yield.</summary>
    public const int Chapters = 10;

    /// <summary>A strip: its art, its tiles, where its first tile starts, its draw order and its share of the camera's movement.</summary>
    readonly record struct Strip(string Art, int Tiles, float FirstX, float Y, int Layer, int Order, float Follow);

    // The strips start with their rearmost tile in view, so that every tile is seen once and recycled in turn.
    static readonly Strip[] strips =
    [
        new("world/ch1_sky", 3, -60f, -0.1f, -10, -100, 1f),
        new("world/ch1_far", 3, -90f, 2.4f, -10, -90, 0.9f),
        new("world/ch1_mid", 3, -90f, 2.1f, -10, -80, 0.75f),
        new("world/ch1_ground", 3, -100f, -7.6f, -10, -70, 0f),
        new("world/track", 6, -110f, 0f, -10, -60, 0f),
        new("world/ch1_near", 4, -140f, -7.3f, 10, 100, -0.35f),
    ];

    public static void Register()
    {
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            var address = LevelBuilder.DefaultPackPrefix + chapter;
            Registry.Template(address, () => Build(address));
        }
    }

    public static Node Build(string name)
    {
        var root = new Node(name);
        foreach (var strip in strips) BuildStrip(root, strip);
        return root;
    }

    static void BuildStrip(Node parent, Strip strip)
    {
        var sprite = Engine.Assets.Art.Get(strip.Art);
        var node = new Node(strip.Art[(strip.Art.IndexOf('/') + 1)..], parent);
        node.AddComponent(new BackGroundHandler { multiply = strip.Follow, multiplyY = 0f });
        var width = sprite.WorldSize.X;
        for (var i = 0; i < strip.Tiles; i++)
        {
            // Tile 0 is the frontmost: the train runs towards negative x.
            var tile = new Node($"Tile{i}", node) { LocalPosition = new Vector3(strip.FirstX + i * (width - BackGroundHandler.Overlap), strip.Y, 0) };
            tile.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = strip.Layer, OrderInLayer = strip.Order });
            tile.AddComponent(new BackGroundComponent
            {
                imagePixelPerUnit = (int)Art.ArtCatalog.WorldPixelsPerUnit,
                defaultSize = sprite.WorldSize * Art.ArtCatalog.WorldPixelsPerUnit,
            });
        }
    }
}
