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

    [Fact]
    public async Task MakesOnlyAFewPiecesOfMusicAtOnceAndEveryOneInTheEnd()
    {
        var cache = new SynthCache();
        var tune = ExampleRecipes.Chase with { Bars = 1, MinSeconds = 0 };
        var count = SynthCache.MusicAtOnce * 3;
        var clips = await Task.WhenAll(Enumerable.Range(0, count).Select(i => cache.GetAsync($"tune{i}", tune with { Seed = i })));

        Assert.Equal(Enumerable.Range(0, count).Select(i => $"tune{i}"), clips.Select(c => c.Name));
        Assert.InRange(cache.MostMusicAtOnce, 1, SynthCache.MusicAtOnce);
        Assert.Equal(Synth.Render(tune with { Seed = count - 1 }, "last").ToSamples(), clips[^1].ToSamples());
    }
}
