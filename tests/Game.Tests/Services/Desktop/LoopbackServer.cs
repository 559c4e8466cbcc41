/*
 * Serves HTTP on a free local port through an accept loop that hands each request to the test's
 * delegate, until Dispose closes the listener and so ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.Services.Desktop;

/// <summary>An HTTP server on 127.0.0.1 that answers each request as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly CancellationTokenSource stop = new();

    public LoopbackServer(Func<HttpListenerContext, CancellationToken, Task> answer)
    {
        Url = $"http://127.0.0.1:{FreePort()}/remote-config.json";
        // HttpListener accepts only prefixes that end in a slash, so the file name is cut off and
        // the whole root is served.
        listener.Prefixes.Add(Url[..(Url.LastIndexOf('/') + 1)]);
        listener.Start();
        Serve(answer).Forget();
    }

    public string Url { get; }

    public int Requests { get; private set; }

    async Task Serve(Func<HttpListenerContext, CancellationToken, Task> answer)
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync().ConfigureAwait(false); }
            catch (Exception) { return; }
            Requests++;
            // Each answer runs on its own task, so a slow one does not hold up the next request.
            _ = Task.Run(async () =>
            {
                try { await answer(context, stop.Token); }
                catch (Exception) { }
                finally { context.Response.Abort(); }
            });
        }
    }

    static int FreePort()
    {
        // Port 0 makes the system pick an unused port.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Cancelled first, so that an answer waiting on the token can end.
        stop.Cancel();
        listener.Close();
    }
}
