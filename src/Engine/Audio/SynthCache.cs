using System.Diagnostics.CodeAnalysis;

namespace Engine.Audio;

/// <summary>
/// Renders recipes on worker threads and keeps the clips by name, so each sound is made once however often it is
/// asked for. Ask early (while a screen loads) and await the task; asking again for a name returns the same task,
/// whatever recipe comes with it.
/// </summary>
public sealed class SynthCache
{
    private readonly Dictionary<string, Task<AudioClip>> clips = [];
    private readonly Lock gate = new();

    public Task<AudioClip> GetAsync(string name, SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return Get(name, () => Synth.Render(recipe, name));
    }

    public Task<AudioClip> GetAsync(string name, MusicRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return Get(name, () => Synth.Render(recipe, name));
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

    private Task<AudioClip> Get(string name, Func<AudioClip> render)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (gate)
        {
            if (!clips.TryGetValue(name, out var task))
            {
                task = Task.Run(render);
                clips.Add(name, task);
            }

            return task;
        }
    }
}
