/*
 * Gives each test a game host on its own temporary folder and steps it frame by frame.
 */
namespace Engine.Tests;

/// <summary>A windowless host on a temporary data folder with a fixed wall clock.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(ulong seed = 1, Engine.Rendering.IGraphicsDevice? graphics = null)
    {
        Folder = Directory.CreateTempSubdirectory("cinderline-test-").FullName;
        Host = new GameHost(new FolderPlatform(Folder), graphics, seed);
    }

    public GameHost Host { get; }
    public string Folder { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Frame();
    }

    public void Dispose()
    {
        Host.Dispose();
        // The host is disposed first because it works on this folder. An IOException leaves the
        // folder behind without failing the test.
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
    }
}
