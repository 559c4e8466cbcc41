using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// The process-wide store of faces: each installed family, and each face the system offers as a fallback,
/// is opened once. Fonts do not change while the game runs, so nothing here resets with the host.
/// </summary>
static class FontLibrary
{
    static readonly Lock gate = new();
    static readonly Dictionary<string, FontFace> faces = [];
    static readonly Dictionary<(string Family, int Weight), FontFace?> byFamily = [];
    static readonly Dictionary<(int Codepoint, int Weight), FontFace?> fallbacks = [];
    static string? substitute;

    /// <summary>The installed face of a family nearest the weight, or null when the family is not installed.</summary>
    public static FontFace? Find(string family, int weight)
    {
        lock (gate)
        {
            if (byFamily.TryGetValue((family, weight), out var known)) return known;
            var typeface = SKTypeface.FromFamilyName(family, Style(weight));
            var face = typeface is not null && IsFamily(typeface, family) ? Intern(typeface) : null;
            byFamily[(family, weight)] = face;
            return face;
        }
    }

    /// <summary>A face the system suggests for a code point that no listed family has, or null.</summary>
    public static FontFace? Fallback(int codepoint, int weight, string? near)
    {
        lock (gate)
        {
            if (fallbacks.TryGetValue((codepoint, weight), out var known)) return known;
            var s = Style(weight);
            var typeface = SKFontManager.Default.MatchCharacter(near, s.Weight, s.Width, s.Slant, null, codepoint);
            var face = typeface is null ? null : Intern(typeface);
            if (face is not null && !face.HasGlyph(codepoint)) face = null;
            fallbacks[(codepoint, weight)] = face;
            return face;
        }
    }

    static SKFontStyle Style(int weight) =>
        new(Math.Clamp(weight, 100, 1000), (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    static FontFace Intern(SKTypeface typeface)
    {
        var key = $"{typeface.FamilyName}|{typeface.FontWeight}|{typeface.FontWidth}|{typeface.FontSlant}";
        if (faces.TryGetValue(key, out var face))
        {
            if (!ReferenceEquals(face.Typeface, typeface)) typeface.Dispose();
            return face;
        }
        return faces[key] = new FontFace(typeface);
    }

    // Asking for a family that is not installed yields the system's default face instead. A family such as
    // "Lato Black" comes back named "Lato", so a name that extends the face's name is accepted unless the face
    // is just the default.
    static bool IsFamily(SKTypeface typeface, string family)
    {
        var name = typeface.FamilyName;
        if (string.Equals(name, family, StringComparison.OrdinalIgnoreCase)) return true;
        if (!family.StartsWith(name + " ", StringComparison.OrdinalIgnoreCase)) return false;
        substitute ??= SKTypeface.FromFamilyName("\u0001 no such family")?.FamilyName ?? "";
        return !string.Equals(name, substitute, StringComparison.OrdinalIgnoreCase);
    }
}
