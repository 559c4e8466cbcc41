/*
 * Starts the whole game without drawing, on a temporary data folder that already holds one bad
 * file. The theory writes a case from Files, runs frames until the first level is set up or a
 * minute has passed, and compares the errors caught by the Lines sink with what the case expects.
 * Once the host is closed, the exact bytes must still be found in the folder, under the old name
 * or a longer one that begins with it.
 */
using Desktop.Headless;

namespace Game.Tests.Services;

/// <summary>
/// Files of the data folder damaged or written by hand with the wrong kinds of values: the real game still
/// starts into its first run, says what was wrong, and keeps what each file held.
/// </summary>
public sealed class DamagedFilesStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-damaged-").FullName;

    public void Dispose()
    {
        // A file that is still held open must not fail the test, so the folder is then left
        // behind.
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Text that is not valid JSON must log an error. Valid JSON with wrong values depends on the
    /// case: a null product is passed over quietly, while a number in place of the owned list is
    /// logged.
    /// </summary>
    public static TheoryData<string, string, bool> Files => new()
    {
        // File, content, whether an error must be logged.
        { "store.json", """{"owned":[{"product":null},{"product":"quenbrix_remove_ads","transaction":null}],"pending":null,"lastTransaction":-4}""", false },
        { "store.json", """{"owned":5,"lastTransaction":99999999999}""", true },
        { "store.json", "\u0001\u00ff\u0000garbage", true },
        { "preferences.json", """{"Intro":[1],"LoginCount":1e300,"Sound":"loud","Event":-7}""", false },
        { "preferences.json", """{"Intro":1,"LoginCo""", true },
        { "remote-config.json", """{"Theme":"night","Data_GameConfig_V5":"{\"skipAd\":","Data_LevelPack_V2":42,"Data_EnemySpawn_V2":"!!not base64!!","Data_Localize":"AAAA"}""", true },
        { "remote-config.json", """{"Theme":99999999999999,"Data_EnemySpawn_V2":"H4sIAAAAAAAAA2NgYGBgBAAAAP//AwA=","Data_Localize":{"x":[1,2]}}""", true },
        { "remote-config.json", """{"Theme": 3, "Data_""", true },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_game_starts_says_what_was_wrong_and_keeps_the_file(string file, string content, bool logsAnError)
    {
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, content);
        var written = File.ReadAllBytes(path);
        var lines = new Lines();

        // The block closes the host before the folder is searched, so whatever is written on
        // shutdown is covered by the check too.
        using (var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false }))
        {
            // The sink has to be added before the game starts, or errors from reading the files
            // could be missed.
            Log.AddSink(lines);
            global::Desktop.GameStart.Start(host.Host);
            var limit = DateTime.UtcNow.AddSeconds(60);
            // The time limit keeps a start that never finishes from hanging the test run, and the
            // short sleep leaves time for background work between frames.
            while (Game.Controller.Instance?.gameController is not RunnerGameController { isLevelInit: true } && DateTime.UtcNow < limit)
            {
                host.Frame();
                Thread.Sleep(1);
            }
            Assert.True(Game.Controller.Instance?.gameController is RunnerGameController { isLevelInit: true }, "the first run was not set up");
            // Works both ways: a missing error fails the case, and so does an unexpected one.
            Assert.Equal(logsAnError, lines.Errors.Count > 0);
        }
        // The trailing wildcard also finds a copy set aside under a longer name, such as
        // store.json with a suffix.
        var kept = Directory.GetFiles(folder, file + "*");
        Assert.Contains(kept, f => File.ReadAllBytes(f).SequenceEqual(written));
    }

    sealed class Lines : Log.ISink
    {
        public List<string> Errors { get; } = [];

        public void Write(Log.Level level, string message)
        {
            // Warnings and information are ignored, so only real errors decide the outcome.
            if (level == Log.Level.Error) Errors.Add(message);
        }
    }
}
