using System.Globalization;
using System.Text;
using Engine.Rendering;
using HarfBuzzSharp;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Engine.Text;

/// <summary>
/// Turns plain text into shaped clusters: splits it into grapheme clusters, picks each cluster's face,
/// groups neighbours of one face and script into runs and shapes each run with HarfBuzz.
/// </summary>
static class TextShaper
{
    // Latin ligatures such as "ti" would merge two clusters into one glyph, which letter spacing, carets and
    // breaks inside words cannot split; the heavy display type looks no worse without them.
    static readonly Feature[] features = [new(new Tag('l', 'i', 'g', 'a'), 0), new(new Tag('c', 'l', 'i', 'g'), 0)];

    [ThreadStatic] static HbBuffer? buffer;
    [ThreadStatic] static int[]? clusterOfChar;

    public static void Shape(Markup markup, FontSet fonts, Func<string, Sprite?>? sprites, ShapedText output)
    {
        output.Clear();
        output.Colors.AddRange(markup.Colors);
        var text = markup.Text;
        if (clusterOfChar is null || clusterOfChar.Length < text.Length) clusterOfChar = new int[Math.Max(64, text.Length * 2)];
        Segment(markup, fonts, sprites, output);
        var i = 0;
        while (i < output.ClusterCount)
        {
            ref var head = ref output.Clusters[i];
            if (head.Kind is ShapedText.Kind.Newline or ShapedText.Kind.Sprite) { i++; continue; }
            var script = Characters.Script.Common;
            var j = i;
            while (j < output.ClusterCount)
            {
                ref var c = ref output.Clusters[j];
                if (c.Kind is ShapedText.Kind.Newline or ShapedText.Kind.Sprite || c.Face != head.Face) break;
                var s = Characters.ScriptOf(text[c.CharStart]);
                if (s != Characters.Script.Common)
                {
                    if (script != Characters.Script.Common && s != script) break;
                    script = s;
                }
                j++;
            }
            ShapeRun(text, output, i, j);
            i = j;
        }
    }

    static void Segment(Markup markup, FontSet fonts, Func<string, Sprite?>? sprites, ShapedText output)
    {
        var text = markup.Text;
        // Thai is written without spaces; a text that marks its word boundaries with zero-width spaces breaks
        // its Thai only there, so no word is cut in two.
        var wordsMarked = text.Contains(Characters.ZeroWidthSpace);
        var spriteIndex = 0;
        int beforePrevious = 0, previous = 0;
        FontFace? previousFace = null;
        var line = fonts.Primary.Ascent + fonts.Primary.Descent;
        for (var pos = 0; pos < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text[pos..]);
            var chars = text.Slice(pos, length);
            Rune.DecodeFromUtf16(chars, out var rune, out _);
            var first = rune.Value;
            ref var c = ref output.AddCluster();
            c.CharStart = pos;
            c.CharLength = length;
            c.Color = (short)markup.ColorIndex(pos);
            c.GlyphStart = output.GlyphCount;
            if (first is '\n' or '\r') c.Kind = ShapedText.Kind.Newline;
            else if (first == Characters.ObjectReplacement && spriteIndex < markup.Sprites.Count && markup.Sprites[spriteIndex].Index == pos)
            {
                c.Kind = ShapedText.Kind.Sprite;
                c.Sprite = sprites?.Invoke(markup.Sprites[spriteIndex++].Name);
                if (c.Sprite is { } sprite && sprite.Size.Y > 0) c.Advance = line * sprite.Size.X / sprite.Size.Y;
            }
            else
            {
                c.Kind = Characters.IsSpace(first) ? ShapedText.Kind.Space : ShapedText.Kind.Text;
                c.Face = fonts.FaceFor(chars, Characters.IsSpaceOrPunctuation(first) ? previousFace : null);
                previousFace = c.Face;
            }
            for (var k = 0; k < length; k++) clusterOfChar![pos + k] = output.ClusterCount - 1;
            c.BreakBefore = output.ClusterCount > 1 && Characters.CanBreakBetween(beforePrevious, previous, first, wordsMarked);
            beforePrevious = previous;
            previous = first;
            pos += length;
        }
    }

    static void ShapeRun(ReadOnlySpan<char> text, ShapedText output, int firstCluster, int endCluster)
    {
        var face = output.Clusters[firstCluster].Face!;
        var start = output.Clusters[firstCluster].CharStart;
        ref var last = ref output.Clusters[endCluster - 1];
        var end = last.CharStart + last.CharLength;
        var b = buffer ??= new HbBuffer();
        b.ClearContents();
        // The whole text goes in as context, so shaping at the edges of the run sees its neighbours.
        b.AddUtf16(text, start, end - start);
        b.GuessSegmentProperties();
        face.Shaper.Shape(b, features);
        var infos = b.GetGlyphInfoSpan();
        var positions = b.GetGlyphPositionSpan();
        var em = 1f / face.UnitsPerEm;
        for (var g = 0; g < infos.Length; g++)
        {
            var ci = clusterOfChar![Math.Clamp((int)infos[g].Cluster, start, end - 1)];
            ref var cluster = ref output.Clusters[ci];
            if (cluster.GlyphCount == 0) cluster.GlyphStart = output.GlyphCount;
            cluster.GlyphCount++;
            ref var glyph = ref output.AddGlyph();
            glyph.Face = face;
            glyph.Id = (ushort)infos[g].Codepoint;
            glyph.Advance = positions[g].XAdvance * em;
            glyph.OffsetX = positions[g].XOffset * em;
            glyph.OffsetY = positions[g].YOffset * em;
            cluster.Advance += glyph.Advance;
        }
    }
}
