using System.Globalization;
using System.Text;
using System.Text.Json;

namespace DevKit.Autoplay;

/// <summary>The per-stage report of one game: a table to read, and the same as CSV and JSON beside the game's data.</summary>
public static class StageReport
{
    public const string CsvName = "autoplay-stages.csv";
    public const string JsonName = "autoplay-stages.json";

    static readonly string[] Columns = ["stage", "tries", "wins", "minutes", "coins earned", "coins after", "longest dull s", "affordable after"];

    /// <summary>The table, one line per stage, columns aligned.</summary>
    public static string Table(IReadOnlyList<StageRow> rows)
    {
        var cells = rows.Select(Cells).Prepend(Columns).ToList();
        var widths = Enumerable.Range(0, Columns.Length).Select(i => cells.Max(r => r[i].Length)).ToArray();
        var text = new StringBuilder();
        foreach (var line in cells) text.AppendLine(string.Join("  ", line.Select((c, i) => c.PadLeft(widths[i]))));
        return text.ToString();
    }

    /// <summary>Writes the rows as CSV and the runs with their rows as JSON into <paramref name="folder"/>.</summary>
    public static void Write(string folder, IReadOnlyList<StageTry> tries)
    {
        var rows = StageRow.Of(tries);
        var csv = new StringBuilder().AppendLine(string.Join(',', Columns.Select(c => c.Replace(' ', '_'))));
        foreach (var row in rows) csv.AppendLine(string.Join(',', Cells(row)));
        File.WriteAllText(Path.Combine(folder, CsvName), csv.ToString());
        File.WriteAllText(Path.Combine(folder, JsonName), JsonSerializer.Serialize(new { stages = rows, runs = tries }, Indented));
    }

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    static string[] Cells(StageRow r) =>
    [
        r.Name, N(r.Tries), N(r.Wins), r.Minutes.ToString("0.00", CultureInfo.InvariantCulture), N(r.CoinsEarned), N(r.CoinsAfter),
        r.LongestDullSeconds.ToString("0.0", CultureInfo.InvariantCulture), $"{r.AffordableAfter}/{r.Tries}",
    ];

    static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
