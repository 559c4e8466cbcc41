/*
 * Checks where LocalRemoteConfig gets its values, which sources it refuses and what it keeps when
 * a fetch fails. Values become readable in two steps, FetchAsync and then ActivateAsync, so the
 * tests activate even after a failed fetch to show what is in force. Serve plays the web server
 * and answers according to an Answer value, while the other tests use files in a temporary folder.
 */
using System.Net;
using System.Text;
using Desktop.Services;
using Providers;

namespace Game.Tests.Services.Desktop;

public class LocalRemoteConfigTests : IDisposable
{
    /// <summary>
    /// Huge announces its length in the header, so it can be refused before the body is read.
    /// HugeWithoutLength can only be caught by counting the bytes as they arrive.
    /// </summary>
    public enum Answer { Normally, Hangs, Fails, Garbage, Huge, HugeWithoutLength }

    /// <summary>
    /// Covers a number, a text, a nested object and a null, each of which is read back in its own
    /// way.
    /// </summary>
    const string Good = """{"Theme": 2, "Data_Localize": "remote texts", "Data_GameConfig_V5": {"skipAd": true}, "Nothing": null}""";
    // Only the hanging server needs a short limit; the others get one that a loaded machine cannot miss.
    static TimeSpan LimitFor(Answer failure) => failure == Answer.Hangs ? TimeSpan.FromSeconds(2) : TimeSpan.FromSeconds(30);

    readonly string folder = Directory.CreateTempSubdirectory("cinderline-remote-").FullName;

    static async Task Serve(HttpListenerContext context, Answer answer, CancellationToken stop)
    {
        var response = context.Response;
        switch (answer)
        {
            case Answer.Hangs:
                // Never answers: the wait ends only by cancellation through the stop token, so the
                // response is not closed here.
                await Task.Delay(Timeout.Infinite, stop);
                return;
            case Answer.Fails:
                response.StatusCode = 500;
                break;
            case Answer.Garbage:
                await Write(response, "<html>this is not the configuration", true);
                break;
            case Answer.Huge:
            case Answer.HugeWithoutLength:
                // Two million letters and more, about twice the limit of 1024 KB.
                await Write(response, "{\"Data_Localize\":\"" + new string('x', 2 * 1024 * 1024) + "\"}", answer == Answer.Huge);
                break;
            default:
                await Write(response, Good, true);
                break;
        }
        response.Close();
    }

    static async Task Write(HttpListenerResponse response, string body, bool withLength)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        // Without a length the body is sent in chunks, so the client cannot know its size
        // beforehand.
        if (withLength) response.ContentLength64 = bytes.Length;
        else response.SendChunked = true;
        await response.OutputStream.WriteAsync(bytes);
    }

    [Theory]
    [InlineData(Answer.Hangs, "did not send the remote configuration within")]
    [InlineData(Answer.Fails, "answered 500")]
    [InlineData(Answer.Garbage, "invalid")]
    [InlineData(Answer.Huge, "larger than 1024 KB")]
    [InlineData(Answer.HugeWithoutLength, "larger than 1024 KB")]
    public async Task A_fetch_that_fails_keeps_the_last_good_values(Answer failure, string reason)
    {
        // The server's lambda captures this variable, not its value, so changing it below changes
        // the reply to the second request.
        var answer = Answer.Normally;
        using var server = new LoopbackServer((context, stop) => Serve(context, answer, stop));
        var remote = new LocalRemoteConfig(folder, server.Url, timeout: LimitFor(failure));

        await remote.FetchAsync(TimeSpan.Zero);
        Assert.True(await remote.ActivateAsync());
        answer = failure;
        var error = await Assert.ThrowsAsync<IOException>(() => remote.FetchAsync(TimeSpan.Zero));
        // Activating after a failed fetch must leave the values of the first one in force.
        await remote.ActivateAsync();

        Assert.Contains(reason, error.Message, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("127.0.0.1", error.Message);
        Assert.Equal(LastFetchStatus.Failure, remote.LastFetchStatus);
        Assert.Equal(2, remote.GetValue("Theme").LongValue);
        Assert.Equal("remote texts", remote.GetValue("Data_Localize").StringValue);
        // A nested object comes back as its raw JSON text, with the spacing it was sent with.
        Assert.Equal("""{"skipAd": true}""", remote.GetValue("Data_GameConfig_V5").StringValue);
        Assert.False(remote.GetValue("Nothing").HasValue);
        // One request for each fetch: a failed one is not repeated.
        Assert.Equal(2, server.Requests);
    }

    [Fact]
    public async Task The_data_folder_file_serves_when_the_first_fetch_from_elsewhere_fails()
    {
        File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName), """{"Theme": "1"}""");
        var remote = new LocalRemoteConfig(folder, Path.Combine(folder, "missing.json"));

        // The fetch still reports the failure of the launch source, yet activating afterwards
        // brings in the data folder's file. Its text "1" can be read as a number.
        await Assert.ThrowsAsync<IOException>(() => remote.FetchAsync(TimeSpan.Zero));
        await remote.ActivateAsync();

        Assert.Equal(1, remote.GetValue("Theme").LongValue);
    }

    /// <summary>
    /// No file at all counts as a successful fetch without values. An array at the top level and a
    /// text that breaks off are both failures.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("""{"Theme": "3"}""", true)]
    [InlineData("""["Theme", 3]""", false)]
    [InlineData("""{"Theme": """, false)]
    public async Task Without_a_launch_source_the_data_folder_file_is_read_when_there_is_one(string? file, bool fetched)
    {
        if (file is not null) File.WriteAllText(Path.Combine(folder, LocalRemoteConfig.FileName), file);
        var remote = new LocalRemoteConfig(folder, null);

        // The task is kept in a variable so that it can either be awaited or be expected to throw,
        // depending on the case.
        var fetch = remote.FetchAsync(TimeSpan.Zero);
        if (fetched) await fetch;
        else await Assert.ThrowsAsync<IOException>(() => fetch);
        await remote.ActivateAsync();

        Assert.Equal(fetched ? LastFetchStatus.Success : LastFetchStatus.Failure, remote.LastFetchStatus);
        // Theme is 3 only if there was a file and it could be read; otherwise it is 0, the number
        // given for a missing value.
        Assert.Equal(file is not null && fetched ? 3 : 0, remote.GetValue("Theme").LongValue);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/remote.json", "not supported")]
    [InlineData("huge", "larger than 1 KB")]
    public async Task Only_files_and_web_addresses_within_the_size_limit_are_read(string location, string reason)
    {
        var path = Path.Combine(folder, "huge");
        // Two thousand digits exceed the limit of 1024 bytes set below, which the message gives as
        // 1 KB.
        File.WriteAllText(path, "{\"Theme\":\"" + new string('1', 2000) + "\"}");
        var remote = new LocalRemoteConfig(folder, location == "huge" ? path : location, maxBytes: 1024);

        var error = await Assert.ThrowsAsync<IOException>(() => remote.FetchAsync(TimeSpan.Zero));

        Assert.Contains(reason, error.Message);
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
