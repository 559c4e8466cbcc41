using Engine.Rendering;

/// <summary>Loads a sprite by address for a callback and releases the load once the callback has run.</summary>
public static class SpriteLoad
{
    public static void Load(string address, Action<Sprite>? onLoad) => LoadAsync(address, onLoad).Forget();

    static async Task LoadAsync(string address, Action<Sprite>? onLoad)
    {
        var sprite = await Assets.LoadAsync<Sprite>(address);
        try { onLoad?.Invoke(sprite); }
        finally { Assets.Release(address); }
    }
}
