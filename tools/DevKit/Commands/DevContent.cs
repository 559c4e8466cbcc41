using Content.Art;
using DevKit.Sample;

namespace DevKit.Commands;

/// <summary>What the tools register before they run a host: the game's art and the engine sample.</summary>
public static class DevContent
{
    public static string ArtFolder => Path.Combine(Settings.AssetsFolder, "art");

    public static void RegisterSample()
    {
        ArtCatalog.RegisterAll(ArtFolder);
        SampleScene.Register();
    }

    /// <summary>Loads a scene and runs frames until it is active; false when it did not come up in time.</summary>
    public static bool Open(Desktop.Headless.HeadlessHost host, string address, int maxFrames = 1200)
    {
        var load = SceneManager.LoadAsync(address, activate: true);
        return host.RunUntil(() => load.IsDone, maxFrames) && !load.Activated.IsFaulted;
    }
}
