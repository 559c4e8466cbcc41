/*
 * Brings shaping and layout up to date on demand. Setters only raise the reshape and relayout
 * flags; readers go through EnsureLayout, which does the pending work. Each trial size overwrites
 * both appliedSize and the layout, so the last LayOut call must be the one for the chosen size.
 */
namespace Engine.Text;

public sealed partial class TextBlock
{
    void EnsureLayout()
    {
        if (reshape)
        {
            if (text is not null) markup.Parse(text, richText);
            else
            {
                // 20 characters hold the longest long, -9223372036854775808 with its sign, so the
                // formatting cannot run out of room.
                Span<char> shown = stackalloc char[numberPrefix.Length + 20];
                numberPrefix.CopyTo(shown);
                number.TryFormat(shown[numberPrefix.Length..], out var length, default, System.Globalization.CultureInfo.InvariantCulture);
                markup.Parse(shown[..(numberPrefix.Length + length)], richText);
            }
            // Shaped advances are in ems, so the size search below repeats only the line layout.
            TextShaper.Shape(markup, Fonts, inlineSprites, shaped);
            reshape = false;
            relayout = true;
        }
        if (!relayout) return;
        relayout = false;
        Fit();
        layout.Align(box, style.Align, style.VerticalAlign);
    }

    void Fit()
    {
        var size = style.Size;
        LayOut(size);
        if (minSize <= 0 || minSize >= size || Fits()) return;
        // Bisection between a size known not to fit and the smallest allowed; the smallest is used even if it overflows.
        float low = minSize, high = size;
        LayOut(low);
        if (Fits())
        {
            // Each step halves the range: from 40 down to 10 the gap of 30 falls below 0.1 after 9
            // steps. The cap of 10 bounds the work for larger ranges.
            for (var i = 0; i < 10 && high - low > 0.1f; i++)
            {
                var mid = (low + high) / 2;
                LayOut(mid);
                if (Fits()) low = mid;
                else high = mid;
            }
            // The last size tried may have been too big, so the layout is redone at the largest
            // one that fitted.
            LayOut(low);
        }
    }

    void LayOut(float size)
    {
        appliedSize = size;
        var width = wrap && box.X > 0 ? box.X : float.PositiveInfinity;
        layout.Run(shaped, Fonts, size, width, style.LetterSpacing, style.LineSpacing);
    }

    bool Fits()
    {
        const float slack = 0.01f;
        var size = layout.Size;
        // A box side of zero or less sets no limit; the slack absorbs float rounding.
        return (box.X <= 0 || size.X <= box.X + slack) && (box.Y <= 0 || size.Y <= box.Y + slack);
    }

    internal ShapedText Shaped
    {
        get
        {
            EnsureLayout();
            return shaped;
        }
    }

    internal TextLayout Layout
    {
        get
        {
            EnsureLayout();
            return layout;
        }
    }

    /// <summary>The plain text of a line, for checks of where lines break.</summary>
    internal string LineText(int index)
    {
        ref readonly var line = ref Layout.Lines[index];
        // An empty line has no last cluster to read.
        if (line.ClusterStart == line.ClusterEnd) return "";
        var start = shaped.Clusters[line.ClusterStart].CharStart;
        ref readonly var last = ref shaped.Clusters[line.ClusterEnd - 1];
        return markup.Text[start..(last.CharStart + last.CharLength)].ToString();
    }
}
