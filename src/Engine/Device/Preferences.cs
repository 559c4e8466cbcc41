using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// Stored preferences: whole numbers and texts by key, kept as one flat JSON object. Writes are atomic
/// (a temporary file renamed over the old one). A damaged file is set aside and the defaults are used.
/// </summary>
public sealed class Preferences
{
    readonly string path;
    readonly Dictionary<string, JsonNode?> values = new(StringComparer.Ordinal);
    bool dirty;

    public Preferences(string path)
    {
        this.path = path;
        Load();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        if (values.TryGetValue(key, out var v) && v is JsonValue jv)
        {
            if (jv.TryGetValue<int>(out var i)) return i;
            if (jv.TryGetValue<double>(out var d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        }
        return fallback;
    }

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v is JsonValue jv && jv.TryGetValue<string>(out var s) ? s : fallback;

    public void SetInt(string key, int value) { values[key] = JsonValue.Create(value); dirty = true; }
    public void SetString(string key, string value) { values[key] = JsonValue.Create(value); dirty = true; }

    public void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }

    /// <summary>Writes pending changes now.</summary>
    public void Save()
    {
        dirty = true;
        Flush();
    }

    /// <summary>Writes the file if anything changed; the host calls this at the end of each frame.</summary>
    public void Flush()
    {
        if (!dirty) return;
        dirty = false;
        try
        {
            var obj = new JsonObject();
            foreach (var (k, v) in values) obj[k] = v?.DeepClone();
            AtomicFile.WriteAllText(path, obj.ToJsonString());
        }
        catch (Exception e)
        {
            dirty = true;
            Log.Error(e, "Writing preferences failed");
        }
    }

    void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path));
            if (node is not JsonObject obj) throw new JsonException("not an object");
            foreach (var (k, v) in obj)
            {
                if (v is JsonValue) values[k] = v.DeepClone();
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            values.Clear();
            var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
            try { File.Move(path, aside, overwrite: true); }
            catch (Exception move) { Log.Error(move, "Setting damaged preferences aside failed"); }
            Log.Error($"Preferences were damaged ({e.Message}); set aside as {Path.GetFileName(aside)}, defaults used");
        }
    }
}
