using Engine.Rendering;

namespace Content.World;

/// <summary>
/// A chapter's backdrop for a scene without the run's camera (the intro): each strip laid as a row of tiles that
/// overlap as the run's strips do, wrapped round under the camera.
/// </summary>
public static class TiledBackdrop
{
    const int Tiles = 5;

    /// <summary>Builds the chapter's backdrop under the parent.</summary>
    public static Node Build(Node? parent = null, ChapterLook? look = null)
    {
        var root = new Node("Backdrop", parent);
        foreach (var layer in (look ?? Chapter1Look.Look).Strips)
        {
            var sprite = Engine.Assets.Art.Get(layer.Art);
            var node = new Node(layer.Art[(layer.Art.IndexOf('/') + 1)..], root);
            // The art repeats one overlap short of its width, as the run lays it.
            var step = sprite.WorldSize.X - BackGroundHandler.Overlap;
            for (var i = 0; i < Tiles; i++)
            {
                var tile = new Node($"Tile{i}", node) { LocalPosition = new Vector3(i * step, 0, 0) };
                tile.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = layer.Layer, OrderInLayer = layer.Order });
            }
            node.AddComponent(new ParallaxLayer { follow = layer.Follow, baseY = layer.Y, tile = step });
        }
        return root;
    }
}
