using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>The game started without a window for the screenshot writers, with the waits and the shots they all take.</summary>
public static class ShotGame
{
    /// <summary>Starts the game on the data folder at the canvas size, without drawing until a shot is taken.</summary>
    public static HeadlessHost Start(string data)
    {
        var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080, DataFolder = data, Draw = false });
        global::Desktop.GameStart.Start(host.Host);
        return host;
    }

    /// <summary>
    /// Runs frames until the condition holds; frames without drawing outrun the art baking on workers, so the limit
    /// is on the wall clock. A wait in vain names what it waited for and the last lines of the log.
    /// </summary>
    public static void Until(HeadlessHost host, Func<bool> condition, string what, double seconds = 90)
    {
        if (!TryUntil(host, condition, seconds))
            throw new TimeoutException($"Waited in vain for {what}: {string.Join(" | ", Log.LastLines(5))}");
    }

    /// <summary>The same wait, which may end without the condition: false then.</summary>
    public static bool TryUntil(HeadlessHost host, Func<bool> condition, double seconds)
    {
        var limit = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > limit) return false;
            host.Frame();
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Draws the frame to a picture in the folder and gives its path.</summary>
    public static string Shot(HeadlessHost host, string folder, string name)
    {
        var path = Path.Combine(folder, name);
        host.Screenshot(path);
        return path;
    }
}
