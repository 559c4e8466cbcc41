using DevKit.Commands;
using Engine.Text;
using Engine.UI;
using Localization;

namespace Game.Tests.Foundation.Texts;

public class TextCheckTests
{
    const string Header = "id,font,note,English,Vietnamese,Japanese,Malaysian,Korean,ChineseTraditional,Spanish,Brazil,Indonesian,Thai,Russian";

    /// <summary>A row whose every language has the English, with some languages given their own text.</summary>
    static string Row(string id, string english, params (int Language, string Text)[] own)
    {
        var cells = Enumerable.Repeat(english, 11).ToArray();
        foreach (var (language, text) in own) cells[language] = text;
        return string.Join(",", new[] { id, "0", "" }.Concat(cells).Select(c => c.Contains(',') ? $"\"{c}\"" : c));
    }

    static TextTable Table(params string[] rows) => TextTable.Parse(string.Join("\n", [Header, .. rows]));

    [Fact]
    public void The_table_check_names_each_missing_translation_wrong_placeholder_and_missing_glyph()
    {
        var table = Table(
            Row("A/Fine", "Stage {0}", (2, "ステージ{0}"), (9, "ด่าน\u200b{0}")),
            Row("A/Missing", "Skip", (10, "")),
            Row("A/Placeholders", "Hire {0}", (5, "招募"), (6, "Contrata {1}")),
            Row("A/Glyph", "Coins", (1, "Xu \ue000")));
        var problems = new List<string>();
        Assert.Equal(4, TextChecks.Run(table, problems));
        Assert.Equal(
        [
            "text A/Missing (ru): not translated",
            "text A/Placeholders (zh-TW): placeholders differ from the English",
            "text A/Placeholders (es): placeholders differ from the English",
            "text A/Glyph (vi): no glyph for U+E000",
        ], problems);
    }

    [Fact]
    public void A_text_that_overflows_its_label_at_the_smallest_size_is_named_with_its_language_and_template()
    {
        using var host = new FoundationHost();
        var table = Table(
            Row("A/Go", "GO", (10, "ВПЕРЁД, К ПОБЕДЕ, ТОЛЬКО ВПЕРЁД")),
            Row("A/Cheer0", "GREAT"),
            Row("A/Cheer1", "AWESOME"),
            Row("A/Cheer2", "WOW", (2, "とてもすばらしい最高の一撃だ")));
        var problems = new List<string>();
        var check = new LabelFitChecks(table, problems);
        var root = Ui.Node("Fixture").Sized(800, 600);
        Keyed(root, "A/Go");
        // A label that shows one of a numbered family may show any of them.
        Keyed(root, "A/Cheer1");
        check.Check("Fixture", root);

        Assert.Equal(2, check.Labels);
        Assert.Equal(2, problems.Count);
        Assert.StartsWith("text A/Go (ru): ", problems[0]);
        Assert.StartsWith("text A/Cheer2 (ja): ", problems[1]);
        Assert.All(problems, p => Assert.Contains("at 26 px overflows its label", p));
        Assert.All(problems, p => Assert.EndsWith("of 200x50 in template Fixture", p));
    }

    static void Keyed(Node root, string key)
    {
        var label = Ui.Label("", TextStyle.Default with { Size = 40 }, 26).Sized(200, 50);
        root.Add(label.Node);
        label.Node.AddComponent(new LocalizationTextUI { textID = new(key), text = label });
    }
}
