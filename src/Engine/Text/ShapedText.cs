namespace Engine.Text;

/// <summary>
/// A text shaped once, independent of size: its glyphs and its character clusters (the units that lines
/// break between), with advances in ems. Layout at any size scales these; the arrays are reused.
/// </summary>
sealed class ShapedText
{
    public enum Kind : byte { Text, Space, Newline, Sprite }

    public struct Glyph
    {
        public FontFace Face;
        public ushort Id;
        public float Advance, OffsetX, OffsetY;
    }

    public struct Cluster
    {
        public int CharStart, CharLength, GlyphStart, GlyphCount;
        public float Advance;
        public Kind Kind;
        public bool BreakBefore;
        public short Color;
        public FontFace? Face;
        public Rendering.Sprite? Sprite;
    }

    // Small at first and doubled as a longer text needs: most texts are short labels and numbers, and every
    // floating number an effect pool makes in a fight carries these.
    public Glyph[] Glyphs = new Glyph[8];
    public Cluster[] Clusters = new Cluster[8];
    public int GlyphCount, ClusterCount;

    /// <summary>Colours of markup spans, by <see cref="Cluster.Color"/>.</summary>
    public readonly List<Color> Colors = [];

    public ReadOnlySpan<Cluster> ClusterSpan => Clusters.AsSpan(0, ClusterCount);

    public void Clear()
    {
        GlyphCount = ClusterCount = 0;
        Colors.Clear();
    }

    public ref Cluster AddCluster()
    {
        if (ClusterCount == Clusters.Length) Array.Resize(ref Clusters, Clusters.Length * 2);
        Clusters[ClusterCount] = default;
        return ref Clusters[ClusterCount++];
    }

    public ref Glyph AddGlyph()
    {
        if (GlyphCount == Glyphs.Length) Array.Resize(ref Glyphs, Glyphs.Length * 2);
        return ref Glyphs[GlyphCount++];
    }
}
