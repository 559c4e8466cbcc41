namespace Game.Tests;

/// <summary>A windowless host on a temporary data folder, for rules that need frames but no picture.</summary>
public sealed class GameTestHost : IDisposable
{
    public GameTestHost(ulong seed = 1, TimeProvider? time = null)
    {
        Folder = Directory.CreateTempSubdirectory("cinderline-game-").FullName;
        Platform = new FolderPlatform(Folder, time);
        Host = new GameHost(Platform, null, seed);
    }

    public GameHost Host { get; }
    public FolderPlatform Platform { get; }
    public string Folder { get; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Frame();
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
    }
}
