namespace Engine.Scenes;

/// <summary>Loads scenes by address. A load replaces every scene but the persistent one.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => World.Current.Scenes.Active;

    /// <summary>The scene of the objects that outlive scene changes.</summary>
    public static Scene PersistentScene => World.Current.Scenes.Persistent;

    /// <summary>Raised after every scene load, with the new scene.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => World.Current.Scenes.SceneLoaded += value;
        remove => World.Current.Scenes.SceneLoaded -= value;
    }

    /// <summary>
    /// Starts loading the scene at the address. With <paramref name="activate"/> false the scene waits,
    /// loaded, until <see cref="SceneLoad.Activate"/> is called.
    /// </summary>
    public static SceneLoad LoadAsync(string address, bool activate = false)
    {
        var template = Registry.Get<SceneTemplate>(address);
        var load = new SceneLoad(address, template);
        Prepare(load).Forget();
        if (activate) load.Activate();
        return load;
    }

    static async Task Prepare(SceneLoad load)
    {
        try
        {
            // Loading always takes at least a frame, as a caller of an asynchronous load expects.
            await Wait.NextFrame();
            if (load.Template.Preload is { } preload) await preload();
            load.MarkLoaded();
        }
        catch (Exception e)
        {
            load.Fail(e);
            throw;
        }
    }
}
