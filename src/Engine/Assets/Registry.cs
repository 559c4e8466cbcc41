namespace Engine.Assets;

/// <summary>
/// The game's assets by address: templates, scenes, data assets, art and sound recipes.
/// Addresses are keys, never file paths. Content registers everything once at start-up.
/// </summary>
public static class Registry
{
    sealed record Entry(object Asset, string[] Labels);

    static readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);

    static Registry() => Statics.OnReset(Clear);

    public static IEnumerable<string> Addresses => entries.Keys;

    /// <summary>Registers an asset under an address, with optional labels; a second registration replaces the first.</summary>
    public static void Register(string address, object asset, params string[] labels)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        entries[address] = new Entry(asset, labels);
    }

    /// <summary>Registers a template that builds a node tree.</summary>
    public static Template Template(string address, Func<Node> build, params string[] labels)
    {
        var template = new Template(address, build);
        Register(address, template, labels);
        return template;
    }

    public static bool Contains(string address) => entries.ContainsKey(address);

    public static bool TryGet<T>(string address, out T asset) where T : class
    {
        if (entries.TryGetValue(address, out var e) && e.Asset is T t) { asset = t; return true; }
        asset = null!;
        return false;
    }

    /// <summary>The asset at the address; a missing address or another type fails with a clear message.</summary>
    public static T Get<T>(string address) where T : class
    {
        if (!entries.TryGetValue(address, out var e)) throw new KeyNotFoundException($"No asset at address '{address}'");
        return e.Asset as T ?? throw new InvalidCastException($"'{address}' is a {e.Asset.GetType().Name}, not a {typeof(T).Name}");
    }

    /// <summary>Every asset of the type carrying the label, in order of registration.</summary>
    public static List<(string Address, T Asset)> WithLabel<T>(string label) where T : class
    {
        var found = new List<(string, T)>();
        foreach (var (address, e) in entries)
            if (e.Asset is T t && Array.IndexOf(e.Labels, label) >= 0) found.Add((address, t));
        return found;
    }

    public static IReadOnlyList<string> LabelsOf(string address) => entries.TryGetValue(address, out var e) ? e.Labels : [];

    /// <summary>Forgets everything; content registers again when a new host starts.</summary>
    public static void Clear() => entries.Clear();
}
