using System.Runtime.InteropServices;
using SkiaSharp;
using HbBlob = HarfBuzzSharp.Blob;
using HbFace = HarfBuzzSharp.Face;
using HbFont = HarfBuzzSharp.Font;

namespace Engine.Text;

/// <summary>
/// One installed typeface, ready for shaping and rasterising. Faces are made once per process and shared
/// by every font set that lists them; metrics are in ems.
/// </summary>
public sealed class FontFace
{
    static int nextId;

    internal FontFace(SKTypeface typeface)
    {
        Id = Interlocked.Increment(ref nextId);
        Typeface = typeface;
        FamilyName = typeface.FamilyName;
        Weight = typeface.FontWeight;
        UnitsPerEm = Math.Max(1, typeface.UnitsPerEm);
        // The shaper reads the tables it needs on demand, so a 20 MB CJK collection is never copied whole.
        var face = new HbFace((_, tag) => Table(typeface, tag)) { UnitsPerEm = UnitsPerEm };
        Shaper = new HbFont(face);
        Shaper.SetFunctionsOpenType();
        if (Shaper.TryGetHorizontalFontExtents(out var extents))
        {
            Ascent = extents.Ascender / (float)UnitsPerEm;
            Descent = -extents.Descender / (float)UnitsPerEm;
        }
        if (Ascent + Descent <= 0)
        {
            Ascent = 0.9f;
            Descent = 0.25f;
        }
    }

    /// <summary>A number that tells faces apart in glyph caches.</summary>
    public int Id { get; }
    public string FamilyName { get; }
    public int Weight { get; }
    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems (positive).</summary>
    public float Descent { get; }

    internal SKTypeface Typeface { get; }
    internal HbFont Shaper { get; }

    /// <summary>Whether the face draws the code point itself rather than a placeholder box.</summary>
    public bool HasGlyph(int codepoint) => Shaper.TryGetGlyph(codepoint, out var glyph) && glyph != 0;

    public override string ToString() => $"{FamilyName} {Weight}";

    static HbBlob? Table(SKTypeface typeface, HarfBuzzSharp.Tag tag)
    {
        if (!typeface.TryGetTableData((uint)tag, out var data) || data.Length == 0) return null;
        var memory = Marshal.AllocHGlobal(data.Length);
        Marshal.Copy(data, 0, memory, data.Length);
        return new HbBlob(memory, data.Length, HarfBuzzSharp.MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(memory));
    }
}
