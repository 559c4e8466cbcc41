/*
 * Turns the laid-out text into textured quads. Draw brings the layout up to date, settles on one
 * raster size for the whole drawing, then walks the lines once per pass: glyphs from the atlas
 * first, inline pictures last. Both walks step x by the cluster's advance times appliedSize plus
 * the letter spacing, as CaretAt does; change that step in one place and glyphs, pictures and
 * caret drift apart.
 */
using Engine.Rendering;

namespace Engine.Text;

public sealed partial class TextBlock
{
    // One drawing's mapping from text pixels to output pixels and the raster size it uses.
    readonly struct Placement(Matrix3x2 toScreen, float textSize, int raster)
    {
        public readonly Matrix3x2 ToScreen = toScreen;
        public readonly int Raster = raster;

        // Text pixels per raster pixel.
        public readonly float Unit = textSize / raster;

        // On an unrotated mapping glyphs land on whole output pixels, so they are not blurred by sampling.
        public readonly bool Snap = MathF.Abs(toScreen.M12) < 1e-5f && MathF.Abs(toScreen.M21) < 1e-5f;
    }

    /// <summary>
    /// Adds the text's quads to a draw list: shadow, outline, fill, then inline pictures, all under one sort key.
    /// <paramref name="toScreen"/> maps text pixels (origin at the top left of the box, y down) to output pixels.
    /// </summary>
    public void Draw(DrawList list, long sortKey, Matrix3x2 toScreen, Color tint)
    {
        EnsureLayout();
        var scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        // Written as a negated comparison so that a NaN scale also returns here; a collapsed
        // mapping would otherwise lead to a division by a zero output size below.
        if (layout.LineCount == 0 || tint.A <= 0 || !(scale > 1e-6f)) return;
        var output = appliedSize * scale;
        // The raster size can differ from the output size, and the quads make up the difference.
        // Text of size 50 at scale 1.5 has output 75, which rounds to raster 76, so each image is
        // drawn at 75/76 of its size.
        var raster = GlyphAtlas.RasterSize(output);
        var frame = new Placement(toScreen, appliedSize, raster);
        if (GlyphAtlas.Current is { } atlas)
        {
            // Converts the width from text pixels to raster pixels. In the same example a width of
            // 2 gives 2 * 1.5 * 76 / 75 = 3.04, so 3. The minimum of 1 keeps a thin outline from
            // vanishing on small text.
            var outline = style.OutlineWidth > 0 ? Math.Max(1, (int)MathF.Round(style.OutlineWidth * scale * raster / output)) : 0;
            // The shadow uses the grown images too, so it has the silhouette of the outlined text.
            // Its offset is in text pixels and turns and scales with the mapping.
            if (style.ShadowColor.A > 0 && style.ShadowOffset != Vector2.Zero)
                DrawGlyphs(list, sortKey, atlas, frame, style.ShadowColor * tint, outline, style.ShadowOffset, null);
            if (outline > 0 && style.OutlineColor.A > 0)
                DrawGlyphs(list, sortKey, atlas, frame, style.OutlineColor * tint, outline, Vector2.Zero, null);
            DrawGlyphs(list, sortKey, atlas, frame, style.Color * tint, 0, Vector2.Zero, tint);
        }
        // Pictures have their own textures, so they are drawn even when there is no atlas.
        DrawSprites(list, sortKey, frame, tint);
    }

    // Markup colours replace the style's fill colour; spanTint is null for the outline and shadow, which ignore them.
    void DrawGlyphs(DrawList list, long key, GlyphAtlas atlas, in Placement frame, Color color, int outline, Vector2 offset, Color? spanTint)
    {
        var clusters = shaped.ClusterSpan;
        var glyphs = shaped.Glyphs;
        var colour = color.Premultiplied;
        foreach (ref readonly var line in layout.Lines)
        {
            var x = line.X;
            var baseline = line.Top + line.Ascent;
            for (var ci = line.ClusterStart; ci < line.ClusterEnd; ci++)
            {
                ref readonly var c = ref clusters[ci];
                if (c.Kind is ShapedText.Kind.Text)
                {
                    // A negative colour index means the cluster is in no span. Tinting comes
                    // before premultiplying, so the tint's alpha also scales the colour channels.
                    var tinted = spanTint is { } t && c.Color >= 0 ? (shaped.Colors[c.Color] * t).Premultiplied : colour;
                    var pen = x;
                    for (var g = c.GlyphStart; g < c.GlyphStart + c.GlyphCount; g++)
                    {
                        ref readonly var glyph = ref glyphs[g];
                        // Glyph offsets count upwards while text y runs down, hence the
                        // subtraction.
                        var origin = new Vector2(pen + glyph.OffsetX * appliedSize, baseline - glyph.OffsetY * appliedSize) + offset;
                        var image = atlas.Get(glyph.Face, glyph.Id, frame.Raster, outline);
                        // A glyph without ink, cached as a default entry, has no texture; the pen
                        // still moves past it.
                        if (image.Texture is not null) AddGlyph(list, key, frame, origin, image, tinted);
                        pen += glyph.Advance * appliedSize;
                    }
                }
                // Letter spacing is added per cluster, so marks stay on their base letter.
                x += c.Advance * appliedSize + layout.LetterSpacing;
            }
        }
    }

    static void AddGlyph(DrawList list, long key, in Placement frame, Vector2 origin, in AtlasGlyph image, Vector4 color)
    {
        var p = Vector2.Transform(origin, frame.ToScreen);
        // Only the origin is rounded. Left and Top are whole raster pixels, so the corners land on
        // whole output pixels too when raster and output size agree.
        if (frame.Snap) p = new Vector2(MathF.Round(p.X), MathF.Round(p.Y));
        var m = frame.ToScreen;
        // The output-space step for one raster pixel, which carries any rotation or skew into the
        // quad.
        var right = new Vector2(m.M11, m.M12) * frame.Unit;
        var down = new Vector2(m.M21, m.M22) * frame.Unit;
        var a = p + right * image.Left + down * image.Top;
        var w = right * image.Width;
        var h = down * image.Height;
        list.AddQuad(key, image.Texture, BlendMode.Normal,
            new Vertex(a, color, image.UvMin),
            new Vertex(a + w, color, new Vector2(image.UvMax.X, image.UvMin.Y)),
            new Vertex(a + w + h, color, image.UvMax),
            new Vertex(a + h, color, new Vector2(image.UvMin.X, image.UvMax.Y)));
    }

    void DrawSprites(DrawList list, long key, in Placement frame, Color tint)
    {
        var clusters = shaped.ClusterSpan;
        var primary = Fonts.Primary;
        var colour = tint.Premultiplied;
        var m = frame.ToScreen;
        foreach (ref readonly var line in layout.Lines)
        {
            var x = line.X;
            // A picture spans the primary face's ascent and descent around the baseline, not the
            // line's own height. With ascent 0.9, descent 0.3 and size 20 it starts 18 above the
            // baseline and is 24 high.
            var top = line.Top + line.Ascent - primary.Ascent * appliedSize;
            var height = (primary.Ascent + primary.Descent) * appliedSize;
            for (var ci = line.ClusterStart; ci < line.ClusterEnd; ci++)
            {
                ref readonly var c = ref clusters[ci];
                var width = c.Advance * appliedSize;
                // A picture that did not resolve draws nothing, but its advance still counts.
                if (c is { Kind: ShapedText.Kind.Sprite, Sprite: { } sprite })
                {
                    var a = Vector2.Transform(new Vector2(x, top), m);
                    var w = new Vector2(m.M11, m.M12) * width;
                    var h = new Vector2(m.M21, m.M22) * height;
                    list.AddQuad(key, sprite.Texture, BlendMode.Normal,
                        new Vertex(a, colour, sprite.UvMin),
                        new Vertex(a + w, colour, new Vector2(sprite.UvMax.X, sprite.UvMin.Y)),
                        new Vertex(a + w + h, colour, sprite.UvMax),
                        new Vertex(a + h, colour, new Vector2(sprite.UvMin.X, sprite.UvMax.Y)));
                }
                x += width + layout.LetterSpacing;
            }
        }
    }
}
