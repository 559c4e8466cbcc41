using System.Text.Json;

namespace Desktop.Services;

/// <summary>
/// The local store's record in <c>store.json</c>: the products the player owns and the purchases the game
/// has not finished yet, each with its transaction. Written whole and atomically after every change.
/// </summary>
public sealed class StoreState
{
    public const string FileName = "store.json";

    public sealed class Entry
    {
        public string Product { get; set; } = "";
        public string Transaction { get; set; } = "";
    }

    public List<Entry> Owned { get; set; } = [];
    public List<Entry> Pending { get; set; } = [];
    public int LastTransaction { get; set; }

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>The record in the file; an empty one when there is none. An unreadable file is kept aside, not lost.</summary>
    public static StoreState Load(string path)
    {
        if (!File.Exists(path)) return new StoreState();
        try
        {
            var state = JsonSerializer.Deserialize<StoreState>(File.ReadAllText(path), Json) ?? throw new JsonException("The file holds null");
            state.Owned.RemoveAll(e => e is null || e.Product.Length == 0);
            state.Pending.RemoveAll(e => e is null || e.Product.Length == 0);
            return state;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = path + ".unreadable";
            Log.Error($"{FileName} cannot be read ({e.Message}); it is kept as {Path.GetFileName(aside)} and the store starts empty");
            File.Move(path, aside, overwrite: true);
            return new StoreState();
        }
    }

    public void Save(string path) => AtomicFile.WriteAllText(path, JsonSerializer.Serialize(this, Json));
}
