using System.Text.RegularExpressions;
using Engine.Text;
using Sheet;

namespace DevKit.Commands;

/// <summary>
/// Checks the text table: ids are unique, every text has its English, a translation keeps the English
/// placeholders, and the fonts of its language have every glyph.
/// </summary>
public static partial class TextChecks
{
    /// <summary>The language columns after id, font and note, in the game's language order, with their font lists.</summary>
    static readonly string[] languageCodes = ["en", "vi", "ja", "ms", "ko", "zh-TW", "es", "pt-BR", "id", "th", "ru"];

    public static int Run(List<string> problems)
    {
        var path = Path.Combine(TablePacker.TablesFolder, "texts.csv");
        var rows = TablePacker.ReadCsv(File.ReadAllText(path));
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var r = 1; r < rows.Length; r++)
        {
            var row = rows[r];
            var id = row[0];
            if (!seen.Add(id)) problems.Add($"text {id}: listed twice");
            if (row.Length < 3 + languageCodes.Length) { problems.Add($"text {id}: has {row.Length} cells"); continue; }
            var english = row[3];
            if (string.IsNullOrWhiteSpace(english)) problems.Add($"text {id}: no English");
            var placeholders = Placeholders(english);
            for (var j = 0; j < languageCodes.Length; j++)
            {
                var text = row[3 + j];
                if (string.IsNullOrEmpty(text)) continue;
                if (!placeholders.SetEquals(Placeholders(text)))
                    problems.Add($"text {id} ({languageCodes[j]}): placeholders differ from the English");
                var missing = FontSet.For(FontFamilies.For(languageCodes[j])).MissingGlyphs(text, listedOnly: true);
                if (missing.Count > 0)
                    problems.Add($"text {id} ({languageCodes[j]}): no glyph for {string.Join(" ", missing.Select(m => $"U+{m.Value:X4}"))}");
            }
        }
        return rows.Length - 1;
    }

    static HashSet<string> Placeholders(string text) => [.. PlaceholderPattern().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
