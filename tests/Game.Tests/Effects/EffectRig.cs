using Content.Art;
using Content.Effects;
using Effect;

namespace Game.Tests.Effects;

/// <summary>A windowless host with the game's art and effect templates and the effect pool of the main scene.</summary>
sealed class EffectRig : IDisposable
{
    public readonly GameTestHost Host = new();
    public readonly EffectSpawner Pool;

    public EffectRig()
    {
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        EffectPool.Register();
        Pool = EffectPool.Build().GetComponent<EffectSpawner>()!;
        Host.Frames(1);
    }

    public void Frames(int count) => Host.Frames(count);

    /// <summary>Runs frames until this many physics steps have passed.</summary>
    public void Steps(int count)
    {
        var end = Clock.FixedTime + count * Clock.FixedDeltaTime - 1e-6;
        while (Clock.FixedTime < end) Host.Frames(1);
    }

    /// <summary>Asks the pool for an effect, starts it in the callback and runs frames until it came.</summary>
    public EffectAbstract Get(int id, Action<EffectAbstract>? start = null)
    {
        EffectAbstract? got = null;
        Pool.Get(id, e =>
        {
            got = e;
            start?.Invoke(e);
        });
        for (var i = 0; i < 10 && got is null; i++) Frames(1);
        return got ?? throw new TimeoutException($"effect {id} never came");
    }

    public void Dispose() => Host.Dispose();
}
