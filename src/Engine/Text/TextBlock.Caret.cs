namespace Engine.Text;

public sealed partial class TextBlock
{
    /// <summary>
    /// Where a caret before character <paramref name="index"/> of the plain text stands: the top of the caret and
    /// the height of its line, in text pixels. With <see cref="RichText"/> off the indices are those of <see cref="Text"/>.
    /// </summary>
    public (Vector2 Top, float Height) CaretAt(int index)
    {
        EnsureLayout();
        var clusters = shaped.ClusterSpan;
        var lines = layout.Lines;
        var chosen = 0;
        for (var i = 1; i < lines.Length; i++)
            if (StartOf(lines[i]) <= index) chosen = i;
        ref readonly var line = ref lines[chosen];
        var x = line.X;
        for (var ci = line.ClusterStart; ci < line.ClusterEnd && clusters[ci].CharStart < index; ci++)
            x += clusters[ci].Advance * appliedSize + layout.LetterSpacing;
        return (new Vector2(x, line.Top), line.Ascent + line.Descent);
    }

    int StartOf(in TextLayout.Line line) =>
        line.ClusterStart < shaped.ClusterCount ? shaped.Clusters[line.ClusterStart].CharStart : markup.Length;
}
