using System.Net.Http.Headers;

namespace Desktop.Services;

/// <summary>
/// Where the remote configuration comes from: a file or an HTTP(S) address, read with a time limit and a
/// size limit. The address or path is the player's; nothing in a fetched text chooses another one.
/// </summary>
public sealed class RemoteSource(string location, HttpClient? http = null, TimeSpan? timeout = null, long maxBytes = RemoteSource.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(4);

    readonly TimeSpan limit = timeout ?? DefaultTimeout;

    public string Location { get; } = location;

    public bool IsWeb => Uri.TryCreate(Location, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The bytes of the source; fails on a missing file, an error status, a time-out or too large a body.</summary>
    public async Task<byte[]> ReadAsync()
    {
        if (IsWeb) return await Download(new Uri(Location));
        var path = Location;
        if (Uri.TryCreate(Location, UriKind.Absolute, out var uri))
        {
            if (!uri.IsFile) throw new NotSupportedException($"Remote configuration from {uri.Scheme}: addresses is not supported; use a file or an http(s) address");
            path = uri.LocalPath;
        }
        var info = new FileInfo(path);
        if (!info.Exists) throw new FileNotFoundException($"There is no remote configuration file at {path}");
        if (info.Length > maxBytes) throw TooLarge();
        return await File.ReadAllBytesAsync(path);
    }

    async Task<byte[]> Download(Uri address)
    {
        var client = http ?? Shared.Value;
        using var cancel = new CancellationTokenSource(limit);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            if (!response.IsSuccessStatusCode)
                throw new HttpRequestException($"{address.Host} answered {(int)response.StatusCode} {response.ReasonPhrase}");
            if (response.Content.Headers.ContentLength > maxBytes) throw TooLarge();
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
            return await ReadLimited(body, cancel.Token);
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            throw new TimeoutException($"{address.Host} did not send the remote configuration within {limit.TotalSeconds:0.#} s");
        }
    }

    async Task<byte[]> ReadLimited(Stream body, CancellationToken token)
    {
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, token)) > 0)
        {
            if (kept.Length + read > maxBytes) throw TooLarge();
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    InvalidDataException TooLarge() => new($"The remote configuration is larger than {maxBytes / 1024} KB");

    // One client for the process, as HTTP clients are meant to be used; the time limit is per request.
    static readonly Lazy<HttpClient> Shared = new(() =>
    {
        var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("application/json"));
        return client;
    });
}
