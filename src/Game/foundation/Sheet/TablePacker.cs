using System.Text.Encodings.Web;
using System.Text.Json;
using nietras.SeparatedValues;

namespace Sheet;

/// <summary>
/// Makes the delivered table packages from the CSV tables in <c>assets/tables</c>, so the tables stay
/// readable and diffable and the game still reads them through the same import as a remote package.
/// </summary>
public static class TablePacker
{
    /// <summary>The tables of each package, in table order: package 0 the texts, package 1 the combat tables.</summary>
    public static readonly string[][] Layout =
    [
        ["texts"],
        ["levels", "level-spawns", "cards", "random-spawns", "boss-spawns", "bonus-spawns"],
    ];

    public static string TablesFolder => Path.Combine(Settings.AssetsFolder, "tables");

    /// <summary>
    /// The packages packed from the CSV files of the folder. A table that cannot be read is logged and
    /// packed empty, so only the import step that needs it fails.
    /// </summary>
    public static GameConfigPackageSO PackFolder(string folder)
    {
        var package = new GameConfigPackageSO { Name = "DataPackage" };
        package.ApplyData([.. Layout.Select(tables => ToPackageJson(tables.Select(name => ReadTable(folder, name))))]);
        return package;
    }

    /// <summary>The rows of a CSV text, every cell a text; blank lines are skipped.</summary>
    public static string[][] ReadCsv(string text)
    {
        var rows = new List<string[]>();
        using var reader = Sep.New(',')
            .Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text);
        foreach (var row in reader)
        {
            if (row.ColCount == 1 && row[0].Span.IsEmpty) continue;
            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++) cells[i] = row[i].ToString();
            rows.Add(cells);
        }
        return [.. rows];
    }

    /// <summary>The JSON text of a package: an array of {"GoogleSheetData": rows}.</summary>
    public static string ToPackageJson(IEnumerable<string[][]> tables)
    {
        using var buffer = new MemoryStream();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartArray();
            foreach (var table in tables)
            {
                json.WriteStartObject();
                json.WriteStartArray("GoogleSheetData");
                foreach (var row in table)
                {
                    json.WriteStartArray();
                    foreach (var cell in row) json.WriteStringValue(cell);
                    json.WriteEndArray();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static string[][] ReadTable(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".csv");
        try { return ReadCsv(File.ReadAllText(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            GameUtility.LogError($"The table {name}.csv cannot be read: {e.Message}");
            return [];
        }
    }
}
