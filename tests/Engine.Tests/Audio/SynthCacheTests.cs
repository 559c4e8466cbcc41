using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class SynthCacheTests
{
    [Fact]
    public async Task RendersEachNameOnce()
    {
        var cache = new SynthCache();
        var first = cache.GetAsync("coin", ExampleRecipes.Coin);
        var again = cache.GetAsync("coin", ExampleRecipes.Click);
        var music = cache.GetAsync("tune", ExampleRecipes.Chase with { Bars = 1, MinSeconds = 0 });

        Assert.Same(first, again);
        var clip = await first;
        Assert.Equal("coin", clip.Name);
        Assert.Equal(Synth.Render(ExampleRecipes.Coin, "coin").ToSamples(), clip.ToSamples());
        Assert.Equal(2, (await music).Channels);
        Assert.True(cache.TryGet("coin", out var cached));
        Assert.Same(clip, cached);
        Assert.False(cache.TryGet("missing", out _));
    }
}
