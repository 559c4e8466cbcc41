using Providers;

namespace Desktop.Services;

/// <summary>
/// The remote configuration on this machine. It fetches from the file or address given at launch, or else
/// from <c>remote-config.json</c> in the data folder when there is one. When a fetch fails the last good
/// values serve: those of an earlier fetch, or the data folder's file for a first fetch from elsewhere.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    readonly RemoteSource? source;
    readonly RemoteSource local;
    Dictionary<string, string>? fetched;
    Dictionary<string, string> active = [];

    /// <param name="location">The file or http(s) address given at launch, or null for the data folder's file.</param>
    public LocalRemoteConfig(string dataFolder, string? location, HttpClient? http = null, TimeSpan? timeout = null,
        long maxBytes = RemoteSource.DefaultMaxBytes)
    {
        local = new RemoteSource(Path.Combine(dataFolder, FileName), maxBytes: maxBytes);
        source = string.IsNullOrWhiteSpace(location) ? null : new RemoteSource(location, http, timeout, maxBytes);
    }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        if (source is null && !File.Exists(local.Location))
        {
            fetched = [];
            LastFetchStatus = LastFetchStatus.Success;
            return;
        }
        try
        {
            fetched = RemoteKeys.Parse(await (source ?? local).ReadAsync());
            LastFetchStatus = LastFetchStatus.Success;
        }
        catch (Exception e)
        {
            LastFetchStatus = LastFetchStatus.Failure;
            if (fetched is null && source is not null && File.Exists(local.Location)) await FallBackToLocal();
            throw new IOException($"The remote configuration from {Describe(source ?? local)} cannot be used: {e.Message}", e);
        }
    }

    async Task FallBackToLocal()
    {
        try
        {
            fetched = RemoteKeys.Parse(await local.ReadAsync());
            Log.Warning($"The values of {FileName} in the data folder serve instead");
        }
        catch (Exception e)
        {
            Log.Warning($"{FileName} in the data folder cannot be used either: {e.Message}");
        }
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched is null || ReferenceEquals(fetched, active)) return Task.FromResult(false);
        var changed = fetched.Count != active.Count || fetched.Any(kv => !active.TryGetValue(kv.Key, out var v) || v != kv.Value);
        active = fetched;
        return Task.FromResult(changed);
    }

    public RemoteValue GetValue(string key) => new(active.TryGetValue(key, out var text) ? text : null);

    // An address may carry a key in its query; only its host is named.
    static string Describe(RemoteSource s) => s.IsWeb ? new Uri(s.Location).Host : Path.GetFileName(s.Location);
}
