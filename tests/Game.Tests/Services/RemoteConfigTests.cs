/*
 * Starts the remote configuration handler on scripted values and checks which local records they
 * replace, and what stays when a value is empty, malformed or late. Remote sets up the host, the
 * scripted services, the text package and the handler, then runs one frame. The platform check
 * stays open until a test answers it, either directly or through RunUntilReady, which then runs
 * until the handler is ready. The handler reads the configuration and the theme before the level
 * pack and the table texts, so a theme it cannot parse keeps the later values out.
 */
using HolidayEvent;
using Providers;
using Sheet;

namespace Game.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>A stand-in for the level pack: a record with a switch that keeps it and a list the game reads.</summary>
    public sealed class Pack
    {
        public bool editMode;
        public int[] levels = [1, 2, 3];
    }

    sealed class Remote : IDisposable
    {
        public ServiceHost Host { get; }
        public ScriptedRemoteConfig Config { get; }
        public RemoteConfigHandler Handler { get; }
        /// <summary>
        /// The order of the texts matters: Data_Localize replaces the first and Data_EnemySpawn_V2
        /// the second.
        /// </summary>
        public GameConfigPackageSO Package { get; } = new() { configDatas = ["local texts", "local tables"] };
        /// <summary>
        /// Replaced as a whole object through the setter given to the handler, so a test can tell
        /// by reference whether a remote pack was applied.
        /// </summary>
        public Pack LevelPack = new();

        /// <summary>
        /// The before callback runs once the handler exists but ahead of the first frame, so a test
        /// can change local state before the handler gets to run.
        /// </summary>
        public Remote(Dictionary<string, string> values, Action<Remote>? before = null,
            ScriptedRemoteConfig.Fetching fetching = ScriptedRemoteConfig.Fetching.Answers)
        {
            Host = new ServiceHost(GameConfig.LoadDelivered());
            Config = new ScriptedRemoteConfig(values) { Fetch = fetching };
            ServiceProviders.RemoteConfig = Config;
            Registry.Register("DataPackage", Package);
            var platform = new ScriptedAppPlatform();
            ServiceProviders.AppPlatform = platform;
            new Node("Firebase").AddComponent<FirebaseManager>();
            Handler = new Node("Remote").AddComponent<RemoteConfigHandler>();
            // The handler reaches the pack only through these delegates: read it, replace it,
            // parse the remote text, and ask whether edit mode keeps the local one.
            Handler.levelPack = new RemoteRecord<Pack>("level pack", () => LevelPack, p => LevelPack = p, ConfigJson.Read<Pack>, p => p.editMode);
            before?.Invoke(this);
            Host.Frames(1);
            this.platform = platform;
        }

        readonly ScriptedAppPlatform platform;

        /// <summary>The platform's check answers; the handler may apply what it can at once, inside this call.</summary>
        public void Answer() => platform.Answer(DependencyStatus.Available);

        public void RunUntilReady()
        {
            // A test may have answered the check already, so it is answered here only while it is
            // still open.
            if (!platform.CheckAndFixDependenciesAsync().IsCompleted) Answer();
            Assert.True(Host.Foundation.Host.RunUntil(() => Handler.isReady, 20));
        }

        public void Dispose() => Host.Dispose();
    }

    static string[] Texts(Remote remote) => [.. remote.Package.configDatas!.Select(t => t ?? "")];

    /// <summary>
    /// Starts from the delivered configuration so that each required part is present. A text
    /// holding only the changed field would be refused, as the adConfig case below shows.
    /// </summary>
    static string ConfigText(Action<GameConfig> change)
    {
        var config = GameConfig.LoadDelivered();
        change(config);
        return ConfigJson.Write(config);
    }

    [Fact]
    public void The_remote_values_replace_the_configuration_the_level_pack_the_theme_and_the_table_texts()
    {
        GameConfig? configWhenThemed = null;
        using var remote = new Remote(new()
        {
            ["Data_GameConfig_V5"] = ConfigText(c => c.adConfig!.adLevel = 9),
            ["Theme"] = "2",
            ["Data_LevelPack_V2"] = """{"levels":[7,8]}""",
            ["Data_EnemySpawn_V2"] = "remote tables",
            ["Data_Localize"] = "remote texts",
        });
        var local = remote.Host.Config;
        // Records which configuration is in force at the moment the theme changes.
        HolidayEventHandler.onEventChange += _ => configWhenThemed = Game.Controller.Instance.gameConfig;

        remote.RunUntilReady();

        // The theme is applied while the local configuration is still in place; the remote one
        // takes over afterwards.
        Assert.Same(local, configWhenThemed);
        Assert.Equal(2, Device.Preferences.GetInt("Event"));
        Assert.Equal(ThemeType.Russian, HolidayEventHandler.Holiday);
        Assert.Equal(9, Game.Controller.Instance.gameConfig.adConfig!.adLevel);
        Assert.Equal([7, 8], remote.LevelPack.levels);
        Assert.Equal(["remote texts", "remote tables"], Texts(remote));
        Assert.Contains("I REMOTE : FINISH SETUP game config ad1 True ad2 True ad3 True", Log.LastLines(200));
        Assert.Empty(ServiceHost.Errors);
    }

    /// <summary>
    /// An empty text and a record in edit mode keep the local configuration silently. The same text
    /// without edit mode is refused with an error because adConfig is missing, and the last two
    /// cases fail on a missing inner list and on JSON that is cut off.
    /// </summary>
    [Theory]
    [InlineData("", false, null)]
    [InlineData("{\"skipAd\":true}", true, null)]
    [InlineData("{\"skipAd\":true}", false, "adConfig")]
    [InlineData("{\"enemyConfig\":{}}", false, "enemyConfig.enemies")]
    [InlineData("{\"skipAd\":", false, "cannot be applied")]
    public void A_configuration_that_is_empty_edited_incomplete_or_malformed_leaves_the_local_one(string text, bool editMode, string? error)
    {
        using var remote = new Remote(new() { ["Data_GameConfig_V5"] = text, ["Data_Localize"] = "remote texts" },
            r => r.Host.Config.editMode = editMode);
        var local = remote.Host.Config;

        remote.RunUntilReady();

        Assert.Same(local, Game.Controller.Instance.gameConfig);
        // The table text still arrives, so a refused configuration does not stop the rest of the
        // reading.
        Assert.Equal("remote texts", remote.Package.configDatas![0]);
        if (error is null) Assert.Empty(ServiceHost.Errors);
        else Assert.Contains(ServiceHost.Errors, e => e.Contains(error));
    }

    [Fact]
    public void A_theme_that_is_not_a_number_stops_the_reading_but_what_came_before_it_is_applied()
    {
        using var remote = new Remote(new()
        {
            ["Data_GameConfig_V5"] = ConfigText(c => c.skipAd = true),
            ["Theme"] = "ramadan",
            ["Data_LevelPack_V2"] = """{"levels":[7]}""",
            ["Data_Localize"] = "remote texts",
        });
        // Stored before the run so that the 0 expected below can only come from the handler
        // resetting it; the default of -1 there would reveal a missing key.
        Device.Preferences.SetInt("Event", 1);

        remote.RunUntilReady();

        Assert.Equal(0, Device.Preferences.GetInt("Event", -1));
        Assert.True(Game.Controller.Instance.gameConfig.skipAd);
        // The level pack and the texts are read after the theme, so they keep their local values
        // although the remote ones are valid.
        Assert.Equal([1, 2, 3], remote.LevelPack.levels);
        Assert.Equal(["local texts", "local tables"], Texts(remote));
        Assert.Contains(ServiceHost.Errors, e => e.Contains("'ramadan' is not a whole number"));
    }

    [Fact]
    public void A_malformed_level_pack_is_logged_and_the_tables_still_arrive()
    {
        using var remote = new Remote(new() { ["Data_LevelPack_V2"] = "{\"levels\":", ["Data_EnemySpawn_V2"] = "remote tables" });
        var local = remote.LevelPack;

        remote.RunUntilReady();

        // A failed parse must leave the very same object in place, not an empty or half-filled
        // one.
        Assert.Same(local, remote.LevelPack);
        Assert.Equal(["local texts", "remote tables"], Texts(remote));
        Assert.Single(ServiceHost.Errors);
    }

    [Fact]
    public void A_failed_fetch_is_logged_and_the_values_held_still_serve()
    {
        // Only the fetch fails; the values from earlier can still be read and are applied.
        using var remote = new Remote(new() { ["Data_Localize"] = "held texts" }, fetching: ScriptedRemoteConfig.Fetching.Fails);

        remote.RunUntilReady();

        Assert.Equal("held texts", remote.Package.configDatas![0]);
        Assert.Contains(ServiceHost.Errors, e => e.Contains("Fetching the remote configuration failed: the server is down"));
    }

    [Fact]
    public void A_fetch_that_never_answers_holds_start_up_for_five_seconds()
    {
        using var remote = new Remote(new() { ["Data_Localize"] = "held texts" }, fetching: ScriptedRemoteConfig.Fetching.Hangs);
        remote.Answer();
        // With the check answered, these frames take the handler as far as its single fetch.
        remote.Host.Frames(2);
        Assert.Equal(1, remote.Config.Fetches);

        // Stops just short of the five-second limit; the next 0.2 s crosses it, and the values
        // already held are then used.
        remote.Host.Seconds(4.9);
        Assert.False(remote.Handler.isReady);
        remote.Host.Seconds(0.2);
        remote.RunUntilReady();

        Assert.Equal("held texts", remote.Package.configDatas![0]);
        Assert.Contains(ServiceHost.Errors, e => e.Contains("did not answer within 5 s"));
    }
}
