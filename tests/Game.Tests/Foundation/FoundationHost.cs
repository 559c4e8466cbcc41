namespace Game.Tests.Foundation;

/// <summary>A windowless host on a data folder, with a standing clock and the game root holding a configuration.</summary>
public sealed class FoundationHost : IDisposable
{
    readonly bool ownsFolder;

    /// <summary>A host on a new temporary folder, or on the folder given, which is kept.</summary>
    public FoundationHost(string? folder = null, GameConfig? config = null, ManualClock? clock = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("cinderline-data-").FullName;
        Clock = clock ?? new ManualClock(new DateTimeOffset(2025, 3, 14, 9, 30, 0, TimeSpan.Zero));
        Host = new GameHost(new FolderPlatform(Folder, Clock), null);
        errors = new MainThreadErrors();
        Log.AddSink(errors);
        Root = new Node("Game").AddComponent<Controller>();
        Root.gameConfig = config ?? new GameConfig();
    }

    public GameHost Host { get; }
    public string Folder { get; }
    public ManualClock Clock { get; }
    public Controller Root { get; }

    public string SavePath => Path.Combine(Folder, DataManagement.SaveUtility.FileName);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Frame();
    }

    static MainThreadErrors errors = new();

    /// <summary>
    /// The error lines the game wrote on its own thread since the host started; a worker left over from an
    /// earlier test may still write to the log, and is not this test's business.
    /// </summary>
    public static List<string> Errors => errors.Lines;

    sealed class MainThreadErrors : Log.ISink
    {
        readonly int thread = Environment.CurrentManagedThreadId;
        public List<string> Lines { get; } = [];

        public void Write(Log.Level level, string message)
        {
            if (level == Log.Level.Error && Environment.CurrentManagedThreadId == thread) Lines.Add("E " + message);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
    }
}
