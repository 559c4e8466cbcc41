namespace Providers;

/// <summary>
/// The app platform's remote configuration: fetched values wait until they are activated, and reading a
/// key gives the activated value.
/// </summary>
public interface IRemoteConfigService
{
    /// <summary>Fetches the newest values; the last good ones stay when it fails.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones read; true when they changed.</summary>
    Task<bool> ActivateAsync();

    LastFetchStatus LastFetchStatus { get; }

    RemoteValue GetValue(string key);
}
