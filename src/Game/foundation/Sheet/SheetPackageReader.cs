using System.Text.Json;

namespace Sheet;

/// <summary>Parses the JSON text of a table package: an array of tables, each {"GoogleSheetData": rows of cells}.</summary>
public static class SheetPackageReader
{
    /// <summary>
    /// The tables of the text. Numbers and flags become their text; a null or nested cell stays null and a
    /// table that is not rows of cells has none, so only that table fails when it is imported.
    /// </summary>
    public static GSheetData[] Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("A table package is an array of tables");
        var tables = new List<GSheetData>();
        foreach (var element in document.RootElement.EnumerateArray())
        {
            var table = new GSheetData();
            if (element.ValueKind == JsonValueKind.Object && element.TryGetProperty("GoogleSheetData", out var rows)
                && rows.ValueKind == JsonValueKind.Array)
                table.GoogleSheetData = [.. rows.EnumerateArray().Select(Row)];
            tables.Add(table);
        }
        return [.. tables];
    }

    static string?[]? Row(JsonElement row) =>
        row.ValueKind == JsonValueKind.Array ? [.. row.EnumerateArray().Select(Cell)] : null;

    static string? Cell(JsonElement cell) => cell.ValueKind switch
    {
        JsonValueKind.String => cell.GetString(),
        JsonValueKind.Number => cell.GetRawText(),
        JsonValueKind.True => bool.TrueString,
        JsonValueKind.False => bool.FalseString,
        _ => null,
    };
}
