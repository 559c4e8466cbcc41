using Engine.Rendering;

namespace Content.World;

/// <summary>The first chapter's desert: sky, far and near mesas, ground, rails and foreground, in parallax.</summary>
public static class Chapter1Backdrop
{
    /// <summary>Layers from the back: art address, sorting order, and how much of the camera's movement it keeps.</summary>
    static readonly (string Art, int Order, float Follow, float Y)[] layers =
    [
        ("world/ch1_sky", -100, 1f, -0.1f),
        ("world/ch1_far", -90, 0.9f, 2.4f),
        ("world/ch1_mid", -80, 0.75f, 2.1f),
        ("world/ch1_ground", -70, 0f, -7.6f),
        ("world/track", -60, 0f, 0f),
        ("world/ch1_near", 100, -0.35f, -7.3f),
    ];

    /// <summary>Builds the backdrop under the parent; the sky also paints the camera's background colour.</summary>
    public static Node Build(Node? parent = null)
    {
        var root = new Node("Backdrop", parent);
        foreach (var (art, order, follow, y) in layers)
        {
            var sprite = Engine.Assets.Art.Get(art);
            var node = new Node(art[(art.IndexOf('/') + 1)..], root);
            var width = sprite.WorldSize.X * 5;
            var strip = node.AddComponent(new SpriteRenderer
            {
                Sprite = sprite,
                DrawMode = SpriteDrawMode.Tiled,
                Size = new Vector2(width, sprite.WorldSize.Y),
                SortingLayer = order < 0 ? -10 : 10,
                OrderInLayer = order,
            });
            node.AddComponent(new ParallaxLayer { follow = follow, baseY = y, strip = strip });
        }
        return root;
    }
}
