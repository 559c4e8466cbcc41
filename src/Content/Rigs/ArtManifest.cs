using System.Text.Json;

namespace Content.Rigs;

/// <summary>
/// The rig facts an art folder's manifest gives beside pivots: a part's parent, where it attaches (world
/// units from its parent's pivot, y up), its draw order, repeated copies and named points.
/// </summary>
public sealed class ArtManifest
{
    public sealed record Part(string Name, string? Parent, Vector2 Attach, int Z, IReadOnlyList<Vector2> Copies);

    readonly Dictionary<string, JsonElement> entries;

    ArtManifest(Dictionary<string, JsonElement> entries) => this.entries = entries;

    static readonly Dictionary<string, ArtManifest> loaded = [];

    static ArtManifest() => Statics.OnReset(() =>
    {
        lock (loaded) loaded.Clear();
    });

    /// <summary>The folder's manifest, read once: templates made in a fight ask for it with every copy.</summary>
    public static ArtManifest Load(string folder)
    {
        lock (loaded)
        {
            if (loaded.TryGetValue(folder, out var manifest)) return manifest;
            var path = Path.Combine(Settings.AssetsFolder, "art", folder, "manifest.json");
            manifest = new ArtManifest(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? []);
            loaded[folder] = manifest;
            return manifest;
        }
    }

    public bool Has(string name) => entries.ContainsKey(name);

    public Part Get(string name)
    {
        var e = entries[name];
        var parent = e.TryGetProperty("parent", out var p) ? p.GetString() : null;
        var attach = e.TryGetProperty("attach", out var a) ? Vec(a) : Vector2.Zero;
        var z = e.TryGetProperty("z", out var zz) ? zz.GetInt32() : 0;
        var copies = e.TryGetProperty("copies", out var c) ? c.EnumerateArray().Select(Vec).ToList() : [];
        return new Part(name, parent, attach, z, copies);
    }

    /// <summary>A named point of a part (such as a train's gun mount), or a list of them.</summary>
    public Vector2 Point(string part, string point) => Vec(entries[part].GetProperty("points").GetProperty(point));

    public IReadOnlyList<Vector2> Points(string part, string point) =>
        [.. entries[part].GetProperty("points").GetProperty(point).EnumerateArray().Select(Vec)];

    static Vector2 Vec(JsonElement e) => new(e[0].GetSingle(), e[1].GetSingle());
}
