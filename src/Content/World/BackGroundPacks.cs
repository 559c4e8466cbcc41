using Engine.Rendering;

namespace Content.World;

/// <summary>
/// The background packs that the level builder loads by chapter: "BackGroundPack" + (chapter index + 1) lays out
/// that chapter's strips of <see cref="ChapterLooks"/> as endless rows of tiles, each keeping its own share of the
/// camera's movement. Loading a pack bakes its chapter's art first (<see cref="ChapterArt"/>).
/// </summary>
public static class BackGroundPacks
{
    /// <summary>Chapters the configuration can yield.</summary>
    public static int Chapters => ChapterLooks.All.Count;

    public static void Register()
    {
        for (var chapter = 0; chapter < Chapters; chapter++)
        {
            var address = ChapterLooks.PackAddress(chapter);
            var look = ChapterLooks.All[chapter];
            Registry.Register(address, new Template(address, () => Build(address, look)) { Preload = () => ChapterArt.PrepareAsync(look) });
        }
    }

    public static Node Build(string name, ChapterLook look)
    {
        var root = new Node(name);
        foreach (var strip in look.Strips) BuildStrip(root, strip);
        return root;
    }

    static void BuildStrip(Node parent, BackdropStrip strip)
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
