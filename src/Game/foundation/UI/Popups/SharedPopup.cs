using UI;

/// <summary>The loading and release that the single-instance pop-ups share.</summary>
static class SharedPopup
{
    /// <summary>Instantiates the template under the panel manager; the one loaded last becomes the caller's instance.</summary>
    public static async Task<T> Load<T>(string address) where T : Panel
    {
        var manager = PanelManager.Instance ?? throw new InvalidOperationException($"No panel manager to make '{address}' under");
        var node = await Assets.InstantiateAsync(address, manager.Node);
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"The template '{address}' has no {typeof(T).Name}");
    }

    /// <summary>When the pop-up's object goes off, the live instance is handed back and forgotten.</summary>
    public static void Release<T>(ref Node? op, ref T? instance) where T : Panel
    {
        if (!op.Exists()) return;
        Assets.ReleaseInstance(op);
        op = null;
        instance = null;
    }
}
