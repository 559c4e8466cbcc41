namespace UI;

public sealed partial class PanelManager
{
    /// <summary>
    /// Starts making the panel at the address under the manager and returns at once. When it exists: its
    /// <see cref="Panel.PostInit"/>, then <paramref name="onLoaded"/> with the panel and its instance (the handle
    /// that releases it), then <see cref="onPanelShow"/>. A failed load reaches the report of unobserved failures.
    /// </summary>
    public static void Create(string type, Action<Panel, Node>? onLoaded = null) => CreateAndCall(type, onLoaded).Forget();

    /// <summary>The same under the class's full name (<c>Buff.BuffSelectPanel</c>, or <c>QuickNoti</c> without a namespace).</summary>
    public static void Create(Type type, Action<Panel, Node>? onLoaded = null) => Create(AddressOf(type), onLoaded);

    /// <summary>The same, typed: <c>PanelManager.Create&lt;QuitPanel&gt;(p => p.SetUp())</c>.</summary>
    public static void Create<T>(Action<T>? onLoaded = null) where T : Panel =>
        Create(AddressOf(typeof(T)), onLoaded is null ? null : (panel, _) => onLoaded((T)panel));

    /// <summary>Makes the panel and hands it back after its <see cref="Panel.PostInit"/>; the caller fills and shows it.</summary>
    public static Task<Panel> CreateAsync(string type) => Instantiate(type);

    public static Task<Panel> CreateAsync(Type type) => Instantiate(AddressOf(type));

    public static async Task<T> CreateAsync<T>() where T : Panel => (T)await Instantiate(AddressOf(typeof(T)));

    /// <summary>A panel's address: the class's full name, namespace included where it has one.</summary>
    public static string AddressOf(Type type) => type.FullName ?? type.Name;

    static async Task CreateAndCall(string type, Action<Panel, Node>? onLoaded)
    {
        var panel = await Instantiate(type);
        onLoaded?.Invoke(panel, panel.Node);
        onPanelShow?.Invoke(panel);
    }

    static async Task<Panel> Instantiate(string type)
    {
        var parent = Instance ?? throw new InvalidOperationException($"No panel manager to make '{type}' under");
        var node = await Assets.InstantiateAsync(type, parent.Node);
        if (node.GetComponent<Panel>() is not { } panel)
        {
            Assets.ReleaseInstance(node);
            throw new InvalidOperationException($"The template '{type}' has no panel");
        }
        panel.madeByAddress = true;
        panel.PostInit();
        return panel;
    }
}
