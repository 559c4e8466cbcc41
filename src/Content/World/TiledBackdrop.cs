using Engine.Rendering;

namespace Content.World;

/// <summary>A chapter's backdrop for a scene without the run's camera (the intro): its strips, tiled wide and wrapped under the camera.</summary>
public static class TiledBackdrop
{
    /// <summary>Builds the chapter's backdrop under the parent.</summary>
    public static Node Build(Node? parent = null, ChapterLook? look = null)
    {
        var root = new Node("Backdrop", parent);
        foreach (var layer in (look ?? Chapter1Look.Look).Strips)
        {
            var sprite = Engine.Assets.Art.Get(layer.Art);
            var node = new Node(layer.Art[(layer.Art.IndexOf('/') + 1)..], root);
            var width = sprite.WorldSize.X * 5;
            var strip = node.AddComponent(new SpriteRenderer
            {
                Sprite = sprite,
                DrawMode = SpriteDrawMode.Tiled,
                Size = new Vector2(width, sprite.WorldSize.Y),
                SortingLayer = layer.Layer,
                OrderInLayer = layer.Order,
            });
            node.AddComponent(new ParallaxLayer { follow = layer.Follow, baseY = layer.Y, strip = strip });
        }
        return root;
    }
}
