using Engine.Rendering;

namespace Engine.Text;

/// <summary>
/// A glyph image in the atlas: where it is on its page and where it sits relative to the pen on the baseline,
/// in raster pixels (y down). Glyphs without ink, such as spaces, have no texture.
/// </summary>
public readonly record struct AtlasGlyph(Texture? Texture, Vector2 UvMin, Vector2 UvMax, int Left, int Top, int Width, int Height);
