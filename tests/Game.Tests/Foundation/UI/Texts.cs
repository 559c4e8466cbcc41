using Engine.UI;

namespace Game.Tests.Foundation.UI;

/// <summary>The English texts of the game's table, and what the translator does with them.</summary>
static class Texts
{
    static Dictionary<string, string>? english;

    public static Dictionary<string, string> English => english ??= Read(Path.Combine(Settings.AssetsFolder, "tables", "texts.csv"));

    /// <summary>The labels under the node that carry a text key, as the kit marks them.</summary>
    public static IEnumerable<Label> Keyed(Node root) =>
        root.GetComponentsInChildren<Label>(includeInactive: true).Where(l => l.Node.Name.Contains('/'));

    /// <summary>Shows every keyed label in English, as translation will.</summary>
    public static void Translate(Node root)
    {
        foreach (var label in Keyed(root))
            if (English.TryGetValue(label.Node.Name, out var text)) label.Text = text;
    }

    static Dictionary<string, string> Read(string path)
    {
        var rows = new Dictionary<string, string>();
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            var cells = Cells(line);
            if (cells.Count > 3) rows[cells[0]] = cells[3];
        }
        return rows;
    }

    static List<string> Cells(string line)
    {
        var cells = new List<string>();
        var cell = new System.Text.StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '"' && quoted && i + 1 < line.Length && line[i + 1] == '"') { cell.Append('"'); i++; }
            else if (c == '"') quoted = !quoted;
            else if (c == ',' && !quoted) { cells.Add(cell.ToString()); cell.Clear(); }
            else cell.Append(c);
        }
        cells.Add(cell.ToString());
        return cells;
    }
}
