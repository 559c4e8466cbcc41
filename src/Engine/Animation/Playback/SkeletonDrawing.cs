using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Draws a posed skeleton as quads, one per sprite attachment in draw order, all under one sort key so that parts
/// on the same atlas batch into one call. A white flash draws each part's silhouette over it.
/// </summary>
public static class SkeletonDrawing
{
    /// <summary>Adds the skeleton's quads; <paramref name="skeletonToScreen"/> takes the skeleton's world to output pixels.</summary>
    public static void Draw(DrawList list, Skeleton skeleton, Matrix3x2 skeletonToScreen, long key, Color tint, float flash = 0f)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        flash = Math.Clamp(flash, 0f, 1f);
        var order = skeleton.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not SpriteAttachment attachment) continue;
            var color = tint * slot.Color * attachment.Color;
            if (color.A <= 0f) continue;
            attachment.ComputeCorners(corners);
            var m = slot.Bone.WorldTransform * skeletonToScreen;
            for (var c = 0; c < 4; c++) corners[c] = Vector2.Transform(corners[c], m);
            var sprite = attachment.Sprite;
            var blend = slot.Data.Blend;
            AddQuad(list, key, sprite.Texture, blend, corners, sprite.UvMin, sprite.UvMax, color.Premultiplied);
            if (flash > 0f && blend == BlendMode.Normal && sprite.Silhouette is { } silhouette)
                AddQuad(list, key, silhouette, blend, corners, sprite.UvMin + sprite.SilhouetteShift, sprite.UvMax + sprite.SilhouetteShift,
                    new Vector4(flash * color.A));
        }
    }

    /// <summary>The rectangle the sprite attachments cover, through a transform of the skeleton's world; false when none shows.</summary>
    public static bool TryGetBounds(Skeleton skeleton, Matrix3x2 skeletonToWorld, out RectangleF bounds)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        var order = skeleton.DrawOrder;
        for (var i = 0; i < order.Count; i++)
        {
            var slot = order[i];
            if (slot.Attachment is not SpriteAttachment attachment) continue;
            attachment.ComputeCorners(corners);
            var m = slot.Bone.WorldTransform * skeletonToWorld;
            for (var c = 0; c < 4; c++)
            {
                var p = Vector2.Transform(corners[c], m);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            any = true;
        }
        bounds = any ? RectangleF.FromMinMax(min, max) : default;
        return any;
    }

    static void AddQuad(DrawList list, long key, Texture texture, BlendMode blend, ReadOnlySpan<Vector2> p,
        Vector2 uvMin, Vector2 uvMax, Vector4 color)
    {
        // Texture rows run downwards, so the upper corners take the smaller v.
        list.AddQuad(key, texture, blend,
            new Vertex(p[0], color, new Vector2(uvMin.X, uvMax.Y)),
            new Vertex(p[1], color, uvMax),
            new Vertex(p[2], color, new Vector2(uvMax.X, uvMin.Y)),
            new Vertex(p[3], color, uvMin));
    }
}
