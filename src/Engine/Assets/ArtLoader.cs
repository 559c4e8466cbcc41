using Engine.Rendering;

namespace Engine.Assets;

/// <summary>Lets <see cref="Assets.LoadAsync{T}(string)"/> load registered art as a baked sprite.</summary>
internal sealed class ArtLoader : Assets.ILoader
{
    public bool CanLoad(object source, Type wanted) => source is ArtSource && wanted.IsAssignableFrom(typeof(Sprite));

    public async Task<object> LoadAsync(string address, object source, Type wanted)
    {
        await Art.BakeAsync([address]);
        return Art.Get(address);
    }
}
