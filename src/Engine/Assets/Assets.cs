namespace Engine.Assets;

/// <summary>
/// Asynchronous loading by address, reference and label, and release of instances. A load completes at the
/// earliest on the next frame; assets that need baking (art, sound) are prepared off the main thread.
/// </summary>
public static class Assets
{
    /// <summary>Turns a registered source (an SVG, a sound recipe) into the asset a caller asked for.</summary>
    public interface ILoader
    {
        bool CanLoad(object source, Type wanted);
        Task<object> LoadAsync(string address, object source, Type wanted);
    }

    static readonly List<ILoader> loaders = [];
    static readonly Dictionary<string, int> references = new(StringComparer.Ordinal);

    static Assets() => Statics.OnReset(references.Clear);

    public static void AddLoader(ILoader loader) { if (!loaders.Contains(loader)) loaders.Add(loader); }

    /// <summary>Loads the asset at the address; a missing address fails the task.</summary>
    public static async Task<T> LoadAsync<T>(string address) where T : class
    {
        await Wait.NextFrame();
        var source = Registry.Get<object>(address);
        references[address] = references.GetValueOrDefault(address) + 1;
        if (source is T direct)
        {
            if (direct is Template { Preload: { } preload }) await preload();
            return direct;
        }
        foreach (var loader in loaders)
            if (loader.CanLoad(source, typeof(T)))
                return (T)await loader.LoadAsync(address, source, typeof(T));
        throw new InvalidCastException($"'{address}' holds a {source.GetType().Name}, which cannot be loaded as a {typeof(T).Name}");
    }

    /// <summary>Loads every asset with the label, in order of registration.</summary>
    public static async Task<List<T>> LoadAllAsync<T>(string label) where T : class
    {
        await Wait.NextFrame();
        var found = new List<T>();
        foreach (var (address, asset) in Registry.WithLabel<object>(label))
        {
            if (asset is T t) found.Add(t);
            else found.Add(await LoadAsync<T>(address));
        }
        return found;
    }

    /// <summary>Builds an instance of the template at the address under the parent.</summary>
    public static async Task<Node> InstantiateAsync(string address, Node? parent = null)
    {
        var template = await LoadAsync<Template>(address);
        return template.Instantiate(parent);
    }

    /// <summary>Hands an instance back: it is destroyed at the end of the frame.</summary>
    public static void ReleaseInstance(Node? instance) => Node.Destroy(instance);

    /// <summary>Lowers the reference count of a loaded address.</summary>
    public static void Release(string address)
    {
        if (references.TryGetValue(address, out var n)) references[address] = Math.Max(0, n - 1);
    }

    /// <summary>Addresses loaded and not released, for the leak checks of the dev tools.</summary>
    public static int LiveReferences(string address) => references.GetValueOrDefault(address);

    /// <summary>Forgets what nothing refers to any more; completes on the next frame.</summary>
    public static async Task UnloadUnusedAsync()
    {
        foreach (var key in references.Where(kv => kv.Value == 0).Select(kv => kv.Key).ToList()) references.Remove(key);
        await Wait.NextFrame();
    }
}
