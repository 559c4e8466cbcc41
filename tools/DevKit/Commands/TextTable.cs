using System.Text.RegularExpressions;
using Engine.Text;
using Sheet;

namespace DevKit.Commands;

/// <summary>
/// The text table as the checks read it: each id's texts in the game's language order, English first, with
/// the font families each language draws with.
/// </summary>
public sealed partial class TextTable
{
    /// <summary>The language columns after id, font and note, in the game's language order.</summary>
    public static readonly string[] LanguageCodes = ["en", "vi", "ja", "ms", "ko", "zh-TW", "es", "pt-BR", "id", "th", "ru"];

    readonly Dictionary<string, string[]> texts = new(StringComparer.Ordinal);

    TextTable(string[][] rows) => Rows = rows;

    /// <summary>The rows of the CSV file, header first.</summary>
    public string[][] Rows { get; }

    public static TextTable Load() => Parse(File.ReadAllText(Path.Combine(TablePacker.TablesFolder, "texts.csv")));

    public static TextTable Parse(string csv)
    {
        var table = new TextTable(TablePacker.ReadCsv(csv));
        foreach (var row in table.Rows.Skip(1))
            if (row.Length >= 3 + LanguageCodes.Length) table.texts.TryAdd(row[0], row[3..(3 + LanguageCodes.Length)]);
        return table;
    }

    /// <summary>The texts of an id, one per language, or null when the table does not have it whole.</summary>
    public string[]? Texts(string id) => texts.GetValueOrDefault(id);

    /// <summary>
    /// The ids a label showing this one may show as well: for an id ending in a number (a card's name, a
    /// rarity, a banner's cheer), every id that differs from it only in that number.
    /// </summary>
    public IEnumerable<string> Family(string id)
    {
        var stem = id.TrimEnd("0123456789".ToCharArray());
        if (stem.Length == id.Length) return [id];
        return texts.Keys.Where(k => k.Length > stem.Length && k.StartsWith(stem, StringComparison.Ordinal) && k[stem.Length..].All(char.IsAsciiDigit));
    }

    public static IReadOnlyList<string> Families(int language) => FontFamilies.For(LanguageCodes[language]);

    public static HashSet<string> Placeholders(string text) => [.. PlaceholderPattern().Matches(text).Select(m => m.Value)];

    /// <summary>The text as the game shows it, each placeholder filled with a number of two wide digits.</summary>
    public static string Filled(string text) => PlaceholderPattern().Replace(text, "88");

    [GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
