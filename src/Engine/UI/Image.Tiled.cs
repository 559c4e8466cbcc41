/*
 * Repeats the sprite from the rectangle's lower-left corner, one quad per tile, and stretches a
 * single quad instead when tiling is impossible or would exceed MaxTiles.
 */
namespace Engine.UI;

public sealed partial class Image
{
    /// <summary>Beyond this many tiles the image is stretched instead, so a tiny sprite cannot flood the frame.</summary>
    const int MaxTiles = 4096;

    void PaintTiled(in GraphicPainter p)
    {
        var r = p.Rect;
        var tile = NativeSize;
        if (Sprite is null || tile.X <= 0 || tile.Y <= 0 || r.Width <= 0 || r.Height <= 0 ||
            MathF.Ceiling(r.Width / tile.X) * MathF.Ceiling(r.Height / tile.Y) > MaxTiles)
        {
            PaintSimple(p, r);
            return;
        }
        for (var y = r.Y; y < r.Max.Y; y += tile.Y)
        {
            var y1 = Math.Min(y + tile.Y, r.Max.Y);
            // A cut tile samples only the matching part: width 250 with tiles of 100 ends in a 50
            // wide piece with u = 0.5.
            var v = (y1 - y) / tile.Y;
            for (var x = r.X; x < r.Right; x += tile.X)
            {
                var x1 = Math.Min(x + tile.X, r.Right);
                var u = (x1 - x) / tile.X;
                p.Quad(Sprite.Texture, new Vector2(x, y), new Vector2(x1, y1), Uv(0, 0), Uv(u, v), Blend);
            }
        }
    }
}
