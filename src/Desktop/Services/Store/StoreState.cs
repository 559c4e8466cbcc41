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

    /// <summary>
    /// True when an unreadable file could not be set aside: it is then never overwritten, and nothing bought
    /// in this session is written down.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool Blocked { get; private set; }

    /// <summary>The record in the file; an empty one when there is none. An unreadable file is kept aside, not lost.</summary>
    public static StoreState Load(string path)
    {
        if (!File.Exists(path)) return new StoreState();
        try
        {
            var state = JsonSerializer.Deserialize<StoreState>(File.ReadAllText(path), Json) ?? throw new JsonException("The file holds null");
            // Entries without a product are no purchase at all; the lists themselves may be missing too.
            state.Owned = [.. (state.Owned ?? []).Where(e => !string.IsNullOrEmpty(e?.Product)).Select(Whole)];
            state.Pending = [.. (state.Pending ?? []).Where(e => !string.IsNullOrEmpty(e?.Product)).Select(Whole)];
            state.LastTransaction = Math.Max(0, state.LastTransaction);
            return state;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException or UnauthorizedAccessException)
        {
            var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
            try
            {
                File.Move(path, aside);
                Log.Error($"{FileName} cannot be read ({e.Message}); it is kept as {Path.GetFileName(aside)} and the store starts empty");
                return new StoreState();
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{FileName} cannot be read ({e.Message}) nor set aside ({move.Message}); it is left as it is and nothing bought now is kept");
                return new StoreState { Blocked = true };
            }
        }
    }

    static Entry Whole(Entry e) => e.Transaction is null ? new Entry { Product = e.Product } : e;

    public void Save(string path) => AtomicFile.WriteAllText(path, JsonSerializer.Serialize(this, Json));
}
