/*
 * Lets a test delay an effect by a chosen number of frames. Register adds the loader to Assets and
 * stores a Source under the address; a later load of a Template from that address reaches
 * LoadAsync, which waits before building it.
 */
namespace Game.Tests.Combat;

/// <summary>Hands out the counting effect's template only after some frames, as a slow first load would.</summary>
sealed class SlowEffectLoader : Assets.ILoader
{
    sealed record Source(int Frames);

    static readonly SlowEffectLoader instance = new();

    public static void Register(string address, int frames)
    {
        Assets.AddLoader(instance);
        Registry.Register(address, new Source(frames));
    }

    /// <summary>
    /// Source is private to this class, so the loader answers only for addresses registered through
    /// it.
    /// </summary>
    public bool CanLoad(object source, Type wanted) => source is Source && wanted == typeof(Template);

    public async Task<object> LoadAsync(string address, object source, Type wanted)
    {
        for (var i = 0; i < ((Source)source).Frames; i++) await Wait.NextFrame();
        return new Template(address, () =>
        {
            var node = new Node("slow effect");
            node.AddComponent<CountingEffect>();
            return node;
        });
    }
}
