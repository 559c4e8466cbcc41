/*
 * Serves values from the given dictionary and lets the test choose whether a fetch completes,
 * fails or never ends.
 */
using Providers;

namespace Game.Tests.Services;

/// <summary>A remote configuration whose values and fetch the test chooses.</summary>
public sealed class ScriptedRemoteConfig(Dictionary<string, string> values) : IRemoteConfigService
{
    public enum Fetching { Answers, Fails, Hangs }

    public Fetching Fetch { get; set; }
    public int Fetches { get; private set; }

    public LastFetchStatus LastFetchStatus { get; private set; }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        // Counted before the outcome is chosen, so failing and hanging fetches count too.
        Fetches++;
        // The hanging case returns the task of a source that nobody completes.
        return Fetch switch
        {
            Fetching.Fails => Task.FromException(new IOException("the server is down")),
            Fetching.Hangs => new TaskCompletionSource().Task,
            _ => Task.CompletedTask,
        };
    }

    public Task<bool> ActivateAsync() => Task.FromResult(true);

    /// <summary>
    /// A missing key yields a RemoteValue built on null rather than an exception.
    /// </summary>
    public RemoteValue GetValue(string key) => new(values.TryGetValue(key, out var v) ? v : null);
}
