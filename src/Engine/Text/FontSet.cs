using System.Text;

namespace Engine.Text;

/// <summary>
/// A list of font families resolved once against the installed fonts, with per-glyph fallback: each
/// character cluster is drawn by the first listed face that has all of it, or else by a face the system
/// suggests. Font sets are shared; ask for one with <see cref="For(IReadOnlyList{string}, int)"/>.
/// </summary>
public sealed class FontSet
{
    static readonly Lock gate = new();
    static readonly Dictionary<string, FontSet> sets = [];

    readonly List<FontFace> faces = [];
    readonly Dictionary<int, FontFace?> byCodepoint = [];

    FontSet(IReadOnlyList<string> families, int weight)
    {
        Families = [.. families];
        Weight = weight;
        foreach (var family in families)
        {
            var face = FontLibrary.Find(family, weight);
            if (face is not null && !faces.Contains(face)) faces.Add(face);
        }
        // With none of the families installed, the system's default face still draws something.
        if (faces.Count == 0 && FontLibrary.Fallback('A', weight, null) is { } any) faces.Add(any);
        if (faces.Count == 0) throw new InvalidOperationException("No font is installed.");
    }

    /// <summary>The families as asked for.</summary>
    public IReadOnlyList<string> Families { get; }
    public int Weight { get; }

    /// <summary>The listed families that are installed, in order.</summary>
    public IReadOnlyList<FontFace> Faces => faces;

    /// <summary>The first installed face: its metrics set the size of inline pictures and empty lines.</summary>
    public FontFace Primary => faces[0];

    public static FontSet For(TextStyle style) => For(style.Families, style.Weight);

    public static FontSet For(IReadOnlyList<string> families, int weight = 900)
    {
        var key = string.Join('\n', families) + "\n" + weight;
        lock (gate)
        {
            if (!sets.TryGetValue(key, out var set)) sets[key] = set = new FontSet(families, weight);
            return set;
        }
    }

    /// <summary>
    /// The characters of a text that no face draws, each once; markup tags are not text. With
    /// <paramref name="listedOnly"/>, the system's fallback faces do not count, which tells whether the
    /// listed families alone cover the text.
    /// </summary>
    public IReadOnlyList<Rune> MissingGlyphs(string text, bool listedOnly = false)
    {
        var plain = Markup.StripTags(text);
        var missing = new List<Rune>();
        foreach (var rune in plain.EnumerateRunes())
        {
            if (Characters.IsIgnorable(rune.Value) || missing.Contains(rune)) continue;
            var covered = listedOnly ? ListedFace(rune.Value) is not null : FaceOf(rune.Value) is not null;
            if (!covered) missing.Add(rune);
        }
        return missing;
    }

    /// <summary>The face that draws a character cluster, preferring <paramref name="preferred"/> when it has all of it.</summary>
    public FontFace FaceFor(ReadOnlySpan<char> cluster, FontFace? preferred = null)
    {
        if (preferred is not null && Covers(preferred, cluster)) return preferred;
        Rune.DecodeFromUtf16(cluster, out var first, out var length);
        if (length == cluster.Length) return FaceOf(first.Value) ?? Primary;
        // Marks stay with their base letter, so a stacked cluster comes from one face.
        foreach (var face in faces)
            if (Covers(face, cluster)) return face;
        if (FaceOf(first.Value) is { } fallback && Covers(fallback, cluster)) return fallback;
        return FaceOf(first.Value) ?? Primary;
    }

    FontFace? FaceOf(int codepoint)
    {
        lock (byCodepoint)
        {
            if (byCodepoint.TryGetValue(codepoint, out var face)) return face;
            face = ListedFace(codepoint) ??
                   (Characters.IsIgnorable(codepoint) ? Primary : FontLibrary.Fallback(codepoint, Weight, Primary.FamilyName));
            byCodepoint[codepoint] = face;
            return face;
        }
    }

    FontFace? ListedFace(int codepoint)
    {
        foreach (var face in faces)
            if (face.HasGlyph(codepoint)) return face;
        return null;
    }

    static bool Covers(FontFace face, ReadOnlySpan<char> cluster)
    {
        while (!cluster.IsEmpty)
        {
            Rune.DecodeFromUtf16(cluster, out var rune, out var used);
            if (!Characters.IsIgnorable(rune.Value) && !face.HasGlyph(rune.Value)) return false;
            cluster = cluster[used..];
        }
        return true;
    }
}
