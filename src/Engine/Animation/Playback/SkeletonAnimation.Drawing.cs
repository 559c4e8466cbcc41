using Engine.Rendering;

namespace Engine.Animation;

public sealed partial class SkeletonAnimation
{
    /// <summary>The skeleton's world to the scene: the node's transform, mirrored first when flipped.</summary>
    public Matrix3x2 SkeletonToWorld => FlipX ? Matrix3x2.CreateScale(-1f, 1f) * Node.LocalToWorld : Node.LocalToWorld;

    /// <summary>What the attachments cover in the scene; the node's position alone when nothing shows.</summary>
    public override RectangleF Bounds
    {
        get
        {
            if (skeleton is not null && SkeletonDrawing.TryGetBounds(skeleton, SkeletonToWorld, out var bounds)) return bounds;
            var p = Node.Position;
            return new RectangleF(p.X, p.Y, 0f, 0f);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (!DrawInWorld || skeleton is null) return;
        SkeletonDrawing.Draw(context.List, skeleton, SkeletonToWorld * context.WorldToScreen, Key, Color, flash);
    }

    /// <summary>
    /// Draws the figure anywhere, such as in the interface: <paramref name="toScreen"/> takes the skeleton's world
    /// (mirrored first when flipped) to output pixels. The flash applies; the renderer's own tint does not.
    /// </summary>
    public void DrawTo(DrawList list, Matrix3x2 toScreen, long key, Color tint)
    {
        if (skeleton is null) return;
        var m = FlipX ? Matrix3x2.CreateScale(-1f, 1f) * toScreen : toScreen;
        SkeletonDrawing.Draw(list, skeleton, m, key, tint, flash);
    }
}
