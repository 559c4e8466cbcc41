/*
 * Carries the remote values into the game in a fixed order: fetch, activate and read, apply, then
 * Finish. Fetch and Read log their own failures instead of passing them on, so Apply still runs
 * with whatever was read. An empty text means there is nothing to replace. Finish sets isReady, so
 * it has to stay last.
 */
using HolidayEvent;
using Providers;
using Sheet;

public partial class RemoteConfigHandler
{
    /// <summary>The values read from the remote configuration; empty where it had none or could not be read.</summary>
    sealed class Values
    {
        public string config = "", levelPack = "", enemySpawn = "", localize = "";
        public long theme;
    }

    async Task FetchAndApply()
    {
        // The finally also covers the early return and an unexpected failure, so whoever waits for
        // isReady is released on each path.
        try
        {
            if (ServiceProviders.RemoteConfig is not { } remote)
            {
                GameUtility.LogWarning("There is no remote configuration service; the local data stays");
                return;
            }
            await Fetch(remote);
            GameUtility.Log("LAST: " + remote.LastFetchStatus);
            var values = await Read(remote);
            await Apply(values);
        }
        finally
        {
            Finish();
        }
    }

    static async Task Fetch(IRemoteConfigService remote)
    {
        try
        {
            // A zero cache expiration asks for fresh values rather than recently fetched ones.
            var fetch = remote.FetchAsync(TimeSpan.Zero);
            // Within is also true for a failed task; awaiting it again raises that failure into
            // the catch below.
            if (await RealTimeout.Within(fetch, WaitLimitMs)) await fetch;
            else
            {
                fetch.Forget();
                GameUtility.LogError($"The remote configuration did not answer within {WaitLimitMs / 1000} s");
            }
        }
        catch (Exception e)
        {
            GameUtility.LogError("Fetching the remote configuration failed: " + e.Message);
        }
    }

    // A failure stops the reading: what was read before it stays, what follows stays empty.
    static async Task<Values> Read(IRemoteConfigService remote)
    {
        var values = new Values();
        try
        {
            var activate = remote.ActivateAsync();
            if (!await RealTimeout.Within(activate, WaitLimitMs))
            {
                activate.Forget();
                // Thrown to reach the catch below, which logs it and leaves the values empty.
                throw new TimeoutException($"Activating the remote configuration did not finish within {WaitLimitMs / 1000} s");
            }
            await activate;
            // The order decides what survives a failure: if the level pack read throws, config and
            // theme are kept while the last three texts stay empty.
            values.config = remote.GetValue(GameConfigKey).StringValue;
            values.theme = remote.GetValue(ThemeKey).LongValue;
            values.levelPack = remote.GetValue(LevelPackKey).StringValue;
            values.enemySpawn = remote.GetValue(EnemySpawnKey).StringValue;
            values.localize = remote.GetValue(LocalizeKey).StringValue;
        }
        catch (Exception e)
        {
            GameUtility.LogError("Reading the remote configuration failed: " + e.Message);
        }
        return values;
    }

    // Each step on its own: a record that cannot be read keeps its local one and the next step still runs.
    async Task Apply(Values values)
    {
        Step("holiday theme", () =>
        {
            // Keeps the low 32 bits without an overflow exception: 4294967297 becomes 1.
            var theme = unchecked((int)values.theme);
            Device.Preferences.SetInt("Event", theme);
            HolidayEventHandler.Holiday = (ThemeType)theme;
        });
        if (values.config.Length > 0) Step(gameConfig.Title, () =>
        {
            Log.Info("REMOTE : SETUP game config ");
            if (gameConfig.Apply(values.config))
                Log.Info("REMOTE : FINISH SETUP game config " + Game.Controller.Instance?.gameConfig.adConfig);
        });
        if (values.levelPack.Length > 0) Step("level pack", () =>
        {
            if (levelPack is null) GameUtility.LogWarning("No level pack is bound, so the remote one is not applied");
            else levelPack.Apply(values.levelPack);
        });
        // Avoids loading the package when neither table text arrived.
        if (values.enemySpawn.Length == 0 && values.localize.Length == 0) return;
        try
        {
            var package = await Assets.LoadAsync<GameConfigPackageSO>(packageAddress);
            var texts = package.configDatas ?? [];
            // Slot 0 holds the localization and slot 1 the enemy spawns. Resize copies existing
            // entries into a longer array, and a slot without a remote text keeps what it had.
            if (texts.Length < 2) Array.Resize(ref texts, 2);
            if (values.localize.Length > 0) texts[0] = values.localize;
            if (values.enemySpawn.Length > 0) texts[1] = values.enemySpawn;
            package.configDatas = texts;
        }
        catch (Exception e)
        {
            GameUtility.LogError("The remote tables could not be written into the table packages: " + e.Message);
        }
    }

    /// <summary>
    /// Catches only what the action throws before it returns, so steps must be synchronous; that is
    /// why the package load above has its own try.
    /// </summary>
    static void Step(string what, Action apply)
    {
        try { apply(); }
        catch (Exception e) { GameUtility.LogError($"The remote {what} cannot be applied, so the local one stays: {e.Message}"); }
    }
}
