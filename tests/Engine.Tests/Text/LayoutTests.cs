/*
 * Checks how text is broken into lines, shrunk, aligned and given caret positions. The tests set a
 * box and style on a block, then read its lines, applied size or measured size, which follow later
 * changes to the text, style or minimum size. Exact break positions depend on the fonts, so most
 * checks state rules instead, such as that lines stay within the box and joined together give back
 * the text.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class LayoutTests
{
    /// <summary>
    /// Only the width limits the text: with a box height of 0 the lines still run on as far as they
    /// need.
    /// </summary>
    static TextBlock Wrapped(string text, float width, IReadOnlyList<string>? families = null) => new(text, TextStyle.Default with
    {
        Families = families ?? FontFamilies.Default,
        Size = 30,
        Align = TextAlign.Left,
    })
    { Box = new Vector2(width, 0), Wrap = true };

    static IEnumerable<string> Lines(TextBlock block) => Enumerable.Range(0, block.LineCount).Select(block.LineText);

    [Fact]
    public void English_wraps_at_spaces_within_the_box()
    {
        using var host = new TestHost();
        const string text = "The quick brown fox jumps over the lazy dog again and again";
        var block = Wrapped(text, 220);
        Assert.True(block.LineCount >= 3);
        // The lower bound of 1 also rules out empty lines.
        foreach (var line in block.Layout.Lines) Assert.InRange(line.Width, 1, 220);
        var lines = Lines(block).ToList();
        // Every line but the last ends with the space it broke at, and no word is split.
        Assert.All(lines.SkipLast(1), l => Assert.EndsWith(" ", l));
        Assert.Equal(text, string.Concat(lines));
        Assert.Equal(text.Split(' '), string.Concat(lines).Split(' '));
    }

    [Theory]
    [InlineData("ja", "ステージ１が始まりました。ボーナスを受け取ってください。", 130)]
    [InlineData("zh-TW", "第一關開始了，繼續前進，收集金幣。", 110)]
    [InlineData("th", "ด่านที่หนึ่งเริ่มแล้วเก็บเหรียญให้ได้มากที่สุด", 120)]
    public void Languages_without_spaces_wrap_between_clusters_within_the_box(string language, string text, float width)
    {
        using var host = new TestHost();
        var block = Wrapped(text, width, FontFamilies.For(language));
        Assert.True(block.LineCount >= 3);
        foreach (var line in block.Layout.Lines) Assert.InRange(line.Width, 1, width);
        var lines = Lines(block).ToList();
        Assert.Equal(text, string.Concat(lines));
        // Closing punctuation, small kana, the long vowel mark and Thai vowels written after their
        // consonant may not open a line. The next list holds Thai vowels written before their
        // consonant and opening brackets, which may not end one.
        const string neverFirst = "。、，ーっゃゅょァィゥェォッャュョะาำๅ";
        const string neverLast = "เแโใไ「（";
        foreach (var line in lines)
        {
            Assert.DoesNotContain(line[0], neverFirst);
            Assert.DoesNotContain(line[^1], neverLast);
            // A line never starts with a combining mark, so marks stay on their consonant.
            Assert.NotEqual(System.Globalization.UnicodeCategory.NonSpacingMark, char.GetUnicodeCategory(line[0]));
        }
    }

    [Fact]
    public void Thai_with_marked_word_boundaries_breaks_only_between_words()
    {
        using var host = new TestHost();
        string[] words = ["ด่าน", "ที่", "หนึ่ง", "เริ่ม", "แล้ว", "เก็บ", "เหรียญ", "ให้", "ได้", "มาก", "ที่สุด"];
        // The zero width space marks where a break is allowed without showing anything.
        var text = string.Join('\u200b', words);
        var block = Wrapped(text, 120, FontFamilies.Thai);
        Assert.True(block.LineCount >= 3);
        var lines = Lines(block).ToList();
        Assert.Equal(text, string.Concat(lines));
        // Each line holds whole words, and the mark stays at the end of the line it ends.
        Assert.Equal(words, lines.SelectMany(l => l.Split('\u200b', StringSplitOptions.RemoveEmptyEntries)));
        Assert.All(lines.SkipLast(1), l => Assert.EndsWith("\u200b", l));
    }

    /// <summary>
    /// The hyphen stays on the line it ends, but the minus of -48 allows no break after it. A
    /// newline breaks even in a box of 1000 and is not part of the line's text. The last row names
    /// no first line, since where a long word splits depends on the font.
    /// </summary>
    [Theory]
    [InlineData("well-known", 100, "well-")]
    [InlineData("-48 points", 70, "-48 ")]
    [InlineData("first\nsecond", 1000, "first")]
    [InlineData("Unbreakablewordthatislong", 120, null)]
    public void Lines_break_after_hyphens_at_newlines_and_inside_words_only_when_nothing_else_fits(string text, float width, string? firstLine)
    {
        using var host = new TestHost();
        var block = Wrapped(text, width);
        Assert.True(block.LineCount >= 2);
        if (firstLine is not null) Assert.Equal(firstLine, block.LineText(0));
        foreach (var line in block.Layout.Lines) Assert.True(line.Width <= width);
    }

    [Theory]
    [InlineData(false, 300f, 60f)]
    [InlineData(true, 300f, 100f)]
    public void Shrinking_picks_the_largest_size_that_fits_and_no_less_than_the_minimum(bool wrap, float width, float height)
    {
        using var host = new TestHost();
        var box = new Vector2(width, height);
        var style = TextStyle.Default with { Size = 48 };
        var block = new TextBlock("Peringkat pertama telah bermula sekarang", style) { Box = box, Wrap = wrap, MinSize = 12 };
        var size = block.AppliedSize;
        // An upper bound of 47 proves that the text was shrunk from 48 at all.
        Assert.InRange(size, 12, 47);
        var measured = block.Measure();
        Assert.True(measured.X <= width && measured.Y <= height, $"{measured} does not fit {box}");
        // A pixel more would not fit.
        var larger = new TextBlock(block.Text, style with { Size = size + 1 }) { Box = box, Wrap = wrap }.Measure();
        // One dimension too large is enough. This block has no MinSize, so it is measured at
        // exactly size + 1.
        Assert.True(larger.X > width || larger.Y > height);

        block.MinSize = 40;
        // The minimum wins over the box: the size stops at 40 even though the text needs a smaller
        // one to fit.
        Assert.Equal(40, block.AppliedSize);
        block.Text = "Go";
        // A shorter text goes back to the style's full size, so shrinking starts from 48 each time
        // and not from the last result.
        Assert.Equal(48, block.AppliedSize);
    }

    [Fact]
    public void Alignment_places_lines_in_the_box()
    {
        using var host = new TestHost();
        var box = new Vector2(400, 200);
        var block = new TextBlock("Play", TextStyle.Default with { Align = TextAlign.Right, VerticalAlign = VerticalAlign.Bottom }) { Box = box };
        var line = block.Layout.Lines[0];
        Assert.Equal(400, line.X + line.Width, 2);
        Assert.Equal(200, line.Top + line.Ascent + line.Descent, 2);
        block.Style = block.Style with { Align = TextAlign.Center, VerticalAlign = VerticalAlign.Middle };
        // The line has to be read again, because the one above belongs to the layout before the
        // style changed.
        line = block.Layout.Lines[0];
        Assert.Equal(200, line.X + line.Width / 2, 2);
        Assert.Equal(100, line.Top + (line.Ascent + line.Descent) / 2, 2);
    }

    [Fact]
    public void Caret_positions_follow_the_text()
    {
        using var host = new TestHost();
        var block = new TextBlock("ab\ncd", TextStyle.Default with { Align = TextAlign.Left }) { RichText = false };
        var (start, height) = block.CaretAt(0);
        Assert.Equal(Vector2.Zero, start);
        Assert.True(block.CaretAt(2).Top.X > block.CaretAt(1).Top.X);
        // Index 3 is just past the newline, so the caret stands at the left edge, one line height
        // down. Index 2, before the newline, is still at the end of the first line.
        Assert.Equal(new Vector2(0, height), block.CaretAt(3).Top);
    }
}
