namespace Engine.Text;

/// <summary>What a glyph image depends on: face, glyph, raster size and outline width (0 for the fill), in pixels.</summary>
readonly record struct GlyphKey(int Face, ushort Glyph, ushort Size, ushort Outline);
