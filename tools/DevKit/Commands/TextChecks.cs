/*
 * Walks the raw rows of a TextTable rather than its id lookup, which leaves out repeated ids and
 * short rows, and adds each fault to the caller's list instead of stopping at the first.
 */
using Engine.Text;

namespace DevKit.Commands;

/// <summary>
/// Checks the text table: ids are unique, every text has its English and every translation, a translation
/// keeps the English placeholders, and the fonts of its language have every glyph.
/// </summary>
public static class TextChecks
{
    public static int Run(TextTable table, List<string> problems)
    {
        var codes = TextTable.LanguageCodes;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var rows = table.Rows;
        for (var r = 1; r < rows.Length; r++)
        {
            var row = rows[r];
            var id = row[0];
            if (!seen.Add(id)) problems.Add($"text {id}: listed twice");
            // Id, font and note come before the 11 languages, so a row under 14 cells is skipped
            // before the indexing below could run past its end.
            if (row.Length < 3 + codes.Length) { problems.Add($"text {id}: has {row.Length} cells"); continue; }
            var english = row[3];
            if (string.IsNullOrWhiteSpace(english)) problems.Add($"text {id}: no English");
            var placeholders = TextTable.Placeholders(english);
            for (var j = 0; j < codes.Length; j++)
            {
                var text = row[3 + j];
                if (string.IsNullOrWhiteSpace(text))
                {
                    // Index 0 is English, whose blank was already reported above.
                    if (j > 0) problems.Add($"text {id} ({codes[j]}): not translated");
                    continue;
                }
                // Sets ignore order and repeats, but compare the whole placeholder: {0} and {0:N0}
                // differ.
                if (!placeholders.SetEquals(TextTable.Placeholders(text)))
                    problems.Add($"text {id} ({codes[j]}): placeholders differ from the English");
                var missing = FontSet.For(TextTable.Families(j)).MissingGlyphs(text, listedOnly: true);
                if (missing.Count > 0)
                    problems.Add($"text {id} ({codes[j]}): no glyph for {string.Join(" ", missing.Select(m => $"U+{m.Value:X4}"))}");
            }
        }
        // Counts the rows below the header, repeated and short ones included.
        return rows.Length - 1;
    }
}
