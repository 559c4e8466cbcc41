/*
 * Checks how lines of text become glyphs: which face a cluster is drawn from, how many clusters a
 * line yields, and which characters no face covers. Coverage goes through FontSet.For, which turns
 * an ordered list of family names into faces and reports missing runes. Shaping goes through
 * TextBlock.Shaped, whose clusters and glyphs are read by index. Glyph id 0 stands for a character
 * the face lacks, so the shaping tests reject it.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.Tests.Text;

public class ShapingTests
{
    /// <summary>
    /// The number is the count of clusters, not of chars. The Thai line has 19 chars, six of them
    /// marks above a consonant, which leaves 13 clusters; spaces and the dash count as one each.
    /// </summary>
    [Theory]
    [InlineData("th", "ด่านที่ ๑ เริ่มแล้ว", 13)]
    [InlineData("vi", "Màn chơi đã bắt đầu – Tiếp tục", 30)]
    [InlineData("ru", "Уровень 1 начался – Продолжить", 30)]
    [InlineData("ja", "ステージ１が始まりました", 12)]
    [InlineData("ko", "스테이지 1 시작 – 계속하기", 16)]
    [InlineData("zh-TW", "第一關開始了，繼續前進", 11)]
    [InlineData("en", "Level 1 has begun – Continue", 28)]
    public void Sample_lines_have_every_glyph_and_shape_to_one_cluster_per_grapheme(string language, string line, int clusters)
    {
        using var host = new TestHost();
        var fonts = FontSet.For(FontFamilies.For(language));
        Assert.Empty(fonts.MissingGlyphs(line, listedOnly: true));
        var shaped = new TextBlock(line, TextStyle.Default with { Families = fonts.Families }).Shaped;
        Assert.Equal(clusters, shaped.ClusterCount);
        for (var i = 0; i < shaped.ClusterCount; i++) Assert.True(shaped.Clusters[i].GlyphCount > 0, $"cluster {i} has no glyph");
        for (var g = 0; g < shaped.GlyphCount; g++) Assert.NotEqual(0, shaped.Glyphs[g].Id);
    }

    [Fact]
    public void Every_sample_language_is_covered_by_its_listed_families()
    {
        foreach (var (language, line) in TextSamples.Lines)
            Assert.Empty(FontSet.For(FontFamilies.For(language)).MissingGlyphs(line, listedOnly: true));
    }

    [Fact]
    public void Vietnamese_stacked_marks_come_from_the_face_of_their_letter()
    {
        using var host = new TestHost();
        // Decomposed: each vowel is a letter followed by one or two combining marks.
        var decomposed = "ba\u0306\u0301t \u0111a\u0302\u0300u Tie\u0302\u0301p tu\u0323c";
        var shaped = new TextBlock(decomposed).Shaped;
        // The 23 chars hold 7 combining marks, and a mark adds no cluster of its own: 23 - 7 = 16.
        Assert.Equal(16, shaped.ClusterCount);
        var face = shaped.Glyphs[0].Face;
        for (var g = 0; g < shaped.GlyphCount; g++)
        {
            Assert.Same(face, shaped.Glyphs[g].Face);
            Assert.NotEqual(0, shaped.Glyphs[g].Id);
        }
    }

    [Fact]
    public void Thai_marks_stack_on_their_consonant()
    {
        using var host = new TestHost();
        // ที่: a consonant with a vowel and a tone mark above it, all in one cluster.
        var shaped = new TextBlock("ที่", TextStyle.Default with { Families = FontFamilies.Thai }).Shaped;
        Assert.Equal(1, shaped.ClusterCount);
        Assert.Equal(3, shaped.Clusters[0].GlyphCount);
        Assert.Equal("Noto Sans Thai", shaped.Glyphs[0].Face.FamilyName);
        // The tone mark sits above the vowel instead of over it.
        var vowel = InkOf(shaped.Glyphs[1]);
        var tone = InkOf(shaped.Glyphs[2]);
        // With y pointing down, "above" means a smaller value, so the tone's bottom edge must not
        // pass the vowel's top edge by more than 2 px of the 100 px size.
        Assert.True(tone.Bottom <= vowel.Top + 2, $"tone mark {tone} overlaps vowel {vowel}");
        // The two marks together must not move the pen, or the next consonant would stand too far
        // right.
        Assert.Equal(0, shaped.Glyphs[1].Advance + shaped.Glyphs[2].Advance, 3);
    }

    // The ink of a shaped glyph at 100 px, y down from the baseline at the pen.
    static SKRect InkOf(in ShapedText.Glyph glyph)
    {
        using var font = new SKFont(glyph.Face.Typeface, 100);
        font.GetGlyphWidths([glyph.Id], out var bounds);
        var ink = bounds[0];
        // Offsets are fractions of the font size with y up, while the ink box is in pixels with y
        // down; hence the factor 100 and the minus sign.
        ink.Offset(glyph.OffsetX * 100, -glyph.OffsetY * 100);
        return ink;
    }

    [Fact]
    public void Each_cluster_takes_the_first_family_that_has_it_and_spaces_stay_with_their_text()
    {
        using var host = new TestHost();
        var shaped = new TextBlock("Go ด่าน ที่ 2", TextStyle.Default with { Families = FontFamilies.Thai }).Shaped;
        string FaceOf(int cluster) => shaped.Clusters[cluster].Face!.FamilyName;
        Assert.Equal("Lato", FaceOf(0));
        // Clusters 2 and 6 are spaces. The first follows "Go" and keeps its Lato; the second
        // follows Thai text and stays in the Thai face, although Lato serves the space at 2.
        Assert.Equal("Lato", FaceOf(2));
        Assert.Equal("Noto Sans Thai", FaceOf(3));
        Assert.Equal("Noto Sans Thai", FaceOf(6));
        Assert.Equal("Lato", FaceOf(shaped.ClusterCount - 1));
    }

    [Fact]
    public void Missing_glyphs_are_reported_once_and_markup_is_not_text()
    {
        var fonts = FontSet.For(FontFamilies.Default);
        var missing = fonts.MissingGlyphs("<color=#ff0000>a\ue000b\ue000</color><sprite name=\"coin\">", listedOnly: true);
        // U+E000 stands in the line twice but is listed once, and nothing from inside the tags is
        // listed.
        Assert.Equal([new System.Text.Rune(0xe000)], missing);
        Assert.Contains(new System.Text.Rune('ก'), FontSet.For(["Lato Black"]).MissingGlyphs("กa", listedOnly: true));
        // Without listedOnly, a character that the listed family lacks is not missing as long as
        // another face can supply it.
        Assert.Empty(FontSet.For(["Lato Black"]).MissingGlyphs("กa"));
    }

    [Fact]
    public void Families_that_are_not_installed_are_skipped()
    {
        var fonts = FontSet.For(["No Such Family", "Noto Sans Thai", "Lato Black"]);
        // The order asked for is kept, and a face answers with its own family name: "Lato Black"
        // comes back as "Lato".
        Assert.Equal(["Noto Sans Thai", "Lato"], fonts.Faces.Select(f => f.FamilyName));
    }
}
