namespace Engine.Text;

/// <summary>
/// Lines of shaped text at one size: greedy wrapping at the break opportunities of the clusters (spaces hang
/// at the end of a line), an emergency break between clusters when one word is wider than the box, and
/// explicit newlines. Positions are in text pixels, y down from the top of the first line.
/// </summary>
sealed class TextLayout
{
    public struct Line
    {
        public int ClusterStart, ClusterEnd;
        public float Width, Ascent, Descent, Top, X;
    }

    Line[] lines = new Line[8];

    public int LineCount { get; private set; }
    public ReadOnlySpan<Line> Lines => lines.AsSpan(0, LineCount);
    public ref Line LineAt(int index) => ref lines[index];

    /// <summary>Size of the laid-out text.</summary>
    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }
    public float LetterSpacing { get; private set; }

    public void Run(ShapedText text, FontSet fonts, float size, float wrapWidth, float letterSpacing, float lineSpacing)
    {
        LineCount = 0;
        FontSize = size;
        LetterSpacing = letterSpacing;
        var clusters = text.ClusterSpan;
        var start = 0;
        var x = 0f;
        var lastBreak = -1;
        for (var i = 0; i < clusters.Length; i++)
        {
            ref readonly var c = ref clusters[i];
            if (c.Kind == ShapedText.Kind.Newline)
            {
                AddLine(text, fonts, start, i);
                start = i + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }
            if (i > start && c.BreakBefore) lastBreak = i;
            var w = c.Advance * size + letterSpacing;
            // A break at the last opportunity can leave a tail that still overflows; then the cluster starts a line.
            while (c.Kind != ShapedText.Kind.Space && i > start && x + w - letterSpacing > wrapWidth)
            {
                var at = lastBreak > start ? lastBreak : i;
                AddLine(text, fonts, start, at);
                start = at;
                x = 0;
                lastBreak = -1;
                for (var k = start; k < i; k++)
                {
                    if (k > start && clusters[k].BreakBefore) lastBreak = k;
                    x += clusters[k].Advance * size + letterSpacing;
                }
                if (i > start && c.BreakBefore) lastBreak = i;
            }
            x += w;
        }
        AddLine(text, fonts, start, clusters.Length);
        Stack(lineSpacing);
    }

    void AddLine(ShapedText text, FontSet fonts, int start, int end)
    {
        if (LineCount == lines.Length) Array.Resize(ref lines, lines.Length * 2);
        var clusters = text.ClusterSpan;
        var width = 0f;
        var inked = 0f;
        float ascent = 0, descent = 0;
        for (var i = start; i < end; i++)
        {
            ref readonly var c = ref clusters[i];
            width += c.Advance * FontSize;
            if (c.Kind != ShapedText.Kind.Space) inked = width;
            width += LetterSpacing;
            var face = c.Face ?? fonts.Primary;
            ascent = Math.Max(ascent, face.Ascent);
            descent = Math.Max(descent, face.Descent);
        }
        if (ascent + descent <= 0)
        {
            ascent = fonts.Primary.Ascent;
            descent = fonts.Primary.Descent;
        }
        lines[LineCount++] = new Line
        {
            ClusterStart = start,
            ClusterEnd = end,
            Width = inked,
            Ascent = ascent * FontSize,
            Descent = descent * FontSize,
        };
    }

    void Stack(float lineSpacing)
    {
        var top = 0f;
        var width = 0f;
        var bottom = 0f;
        for (var i = 0; i < LineCount; i++)
        {
            ref var line = ref lines[i];
            line.Top = top;
            bottom = top + line.Ascent + line.Descent;
            top += (line.Ascent + line.Descent) * lineSpacing;
            width = Math.Max(width, line.Width);
        }
        Size = new Vector2(width, bottom);
    }

    /// <summary>Places the lines within a box of the given size (the text's own size where the box is 0).</summary>
    public void Align(Vector2 box, TextAlign align, VerticalAlign verticalAlign)
    {
        var w = box.X > 0 ? box.X : Size.X;
        var h = box.Y > 0 ? box.Y : Size.Y;
        var dy = verticalAlign switch
        {
            VerticalAlign.Middle => (h - Size.Y) / 2,
            VerticalAlign.Bottom => h - Size.Y,
            _ => 0f,
        };
        for (var i = 0; i < LineCount; i++)
        {
            ref var line = ref lines[i];
            line.Top += dy;
            line.X = align switch
            {
                TextAlign.Center => (w - line.Width) / 2,
                TextAlign.Right => w - line.Width,
                _ => 0f,
            };
        }
    }
}
