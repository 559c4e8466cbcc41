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
    bool blocked, failing;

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

    /// <summary>
    /// Writes the file if anything changed; the host calls this at the end of each frame. A write that fails (a
    /// full disk, a folder made read-only) is tried again at later frames and logged once until one works; a
    /// damaged file that could not be set aside is never written over.
    /// </summary>
    public void Flush()
    {
        if (!dirty || blocked) return;
        dirty = false;
        try
        {
            var obj = new JsonObject();
            foreach (var (k, v) in values) obj[k] = v?.DeepClone();
            AtomicFile.WriteAllText(path, obj.ToJsonString());
            if (failing) Log.Warning("Preferences can be written again");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            dirty = true;
            if (!failing) Log.Error($"Writing preferences failed, so the file keeps its last values: {e.Message}");
            failing = true;
        }
    }

    string AsideName() => path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmssfff", System.Globalization.CultureInfo.InvariantCulture);

    void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path));
            if (node is not JsonObject obj) throw new JsonException("not an object");
            var dropped = new List<string>();
            foreach (var (k, v) in obj)
            {
                if (v is JsonValue) values[k] = v.DeepClone();
                else dropped.Add(k);
            }
            // Only whole numbers and texts are kept: a list or object was written by someone else, and is kept in a copy.
            if (dropped.Count > 0) KeepCopy($"Preferences {string.Join(", ", dropped)} are neither numbers nor texts and are left out");
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            values.Clear();
            var aside = AsideName();
            try
            {
                File.Move(path, aside);
                Log.Error($"Preferences were damaged ({e.Message}); set aside as {Path.GetFileName(aside)}, defaults used");
            }
            catch (Exception move) when (move is IOException or UnauthorizedAccessException)
            {
                blocked = true;
                Log.Error($"Preferences were damaged ({e.Message}) and cannot be set aside ({move.Message}); defaults are used and the file is left as it is");
            }
        }
    }

    void KeepCopy(string why)
    {
        var copy = AsideName();
        try
        {
            File.Copy(path, copy);
            Log.Warning($"{why}; the file is kept as {Path.GetFileName(copy)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{why}; a copy of the file could not be kept: {e.Message}");
        }
    }
}
