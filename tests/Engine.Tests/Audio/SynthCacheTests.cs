/*
 * Checks that SynthCache renders each name once, shares the result, and limits how many pieces of
 * music are made at a time. Cached clips are compared with direct Synth renders, so reusing
 * buffers or running in parallel must not change a sample.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class SynthCacheTests
{
    [Fact]
    public async Task RendersEachNameOnce()
    {
        var cache = new SynthCache();
        var first = cache.GetAsync("coin", ExampleRecipes.Coin);
        // The name alone is the key: this different recipe is ignored and the first task comes
        // back.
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
        // Tunes of different lengths, so a piece is made in a mix left by a longer or a shorter one.
        var tunes = Enumerable.Range(0, SynthCache.MusicAtOnce * 3)
            .Select(i => ExampleRecipes.Chase with { Bars = 1 + (i % 3), MinSeconds = 0, Seed = i }).ToArray();
        // All tunes are requested before any is awaited, so three times the permitted number
        // compete.
        var clips = await Task.WhenAll(tunes.Select((tune, i) => cache.GetAsync($"tune{i}", tune)));

        Assert.Equal(tunes.Select((_, i) => $"tune{i}"), clips.Select(c => c.Name));
        // The lower bound shows that the count was kept at all.
        Assert.InRange(cache.MostMusicAtOnce, 1, SynthCache.MusicAtOnce);
        for (var i = 0; i < tunes.Length; i++) Assert.Equal(Synth.Render(tunes[i], "direct").ToSamples(), clips[i].ToSamples());
    }
}
