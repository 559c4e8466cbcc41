using System.Diagnostics.CodeAnalysis;

namespace Engine.Audio;

/// <summary>
/// Renders recipes on worker threads and keeps the clips by name, so each sound is made once however often it is
/// asked for. Ask early (while a screen loads) and await the task; asking again for a name returns the same task,
/// whatever recipe comes with it.
/// </summary>
public sealed class SynthCache
{
    /// <summary>
    /// Pieces of music made at the same time. Each holds the full-precision mix of a whole theme while it is made
    /// (twice the size of the clip it becomes), so making them all at once, as the start asks, would pile those
    /// up at the moment the art bakes; the effects go on being made on the other workers meanwhile.
    /// </summary>
    public const int MusicAtOnce = 2;

    private readonly Dictionary<string, Task<AudioClip>> clips = [];
    private readonly Lock gate = new();
    private readonly SemaphoreSlim musicTurns = new(MusicAtOnce);
    private int musicMaking;

    // A finished piece's mix is kept for the next while more music is still to make and let go with the last,
    // so the start, which asks for every theme at once, does not leave a whole theme's mix behind for each.
    private readonly Stack<float[]> spareMixes = [];
    private int musicWaiting;

    /// <summary>The most pieces of music that were being made at the same moment so far.</summary>
    public int MostMusicAtOnce { get; private set; }

    public Task<AudioClip> GetAsync(string name, SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return Get(name, () => Task.FromResult(Synth.Render(recipe, name)), music: false);
    }

    public Task<AudioClip> GetAsync(string name, MusicRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return Get(name, async () =>
        {
            await musicTurns.WaitAsync().ConfigureAwait(false);
            float[]? mix = null;
            try
            {
                lock (gate)
                {
                    MostMusicAtOnce = Math.Max(MostMusicAtOnce, ++musicMaking);
                    spareMixes.TryPop(out mix);
                }
                return Synth.Render(recipe, name, ref mix);
            }
            finally
            {
                lock (gate)
                {
                    musicMaking--;
                    if (--musicWaiting == 0) spareMixes.Clear();
                    else if (mix is not null) spareMixes.Push(mix);
                }
                musicTurns.Release();
            }
        }, music: true);
    }

    /// <summary>The clip, if it has finished rendering.</summary>
    public bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip)
    {
        lock (gate)
        {
            clip = clips.TryGetValue(name, out var task) && task.IsCompletedSuccessfully ? task.Result : null;
            return clip is not null;
        }
    }

    private Task<AudioClip> Get(string name, Func<Task<AudioClip>> render, bool music)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (gate)
        {
            if (!clips.TryGetValue(name, out var task))
            {
                if (music) musicWaiting++;
                task = Task.Run(render);
                clips.Add(name, task);
            }

            return task;
        }
    }
}
