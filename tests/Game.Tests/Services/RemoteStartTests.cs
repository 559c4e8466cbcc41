/*
 * Writes a remote-config.json into a temporary data folder, runs the real start-up in a headless
 * host, and then reads the changed values back from the running game. The two package helpers load
 * the delivered CSV tables, change one cell, and pack and compress the result into the string that
 * the file carries. The file has to exist before the host is started on that folder. Frames are
 * then run until the texts are ready or a time limit passes, and every assertion carries the log
 * as its message.
 */
using System.Text.Json.Nodes;
using Desktop.Headless;
using HolidayEvent;
using Localization;
using Sheet;

namespace Game.Tests.Services;

/// <summary>A remote configuration file in the data folder changes the game as it starts, through the real start-up.</summary>
public sealed class RemoteStartTests : IDisposable
{
    /// <summary>
    /// The directory name gets a random ending, so parallel or repeated runs do not read each
    /// other's configuration.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-remote-").FullName;

    public void Dispose()
    {
        // A file still held open raises IOException, which is dropped so that cleaning up cannot
        // fail the test.
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    static string LocalizePackage(string key, string english)
    {
        var rows = TablePacker.ReadCsv(File.ReadAllText(Path.Combine(TablePacker.TablesFolder, "texts.csv")));
        // Column 0 is matched as the key and column 3 is replaced. An unknown key changes nothing
        // here and shows only in the final text assertion.
        foreach (var row in rows)
            if (row[0] == key) row[3] = english;
        return new Vantor.Core.Toolkit.Compression.CompressService().Compress(TablePacker.ToPackageJson([rows]));
    }

    /// <summary>The combat tables as delivered, with the first row of the first level track spawning the count given.</summary>
    static string SpawnPackage(int firstRowTotal)
    {
        var tables = TablePacker.Layout[1].Select(name => TablePacker.ReadCsv(File.ReadAllText(Path.Combine(TablePacker.TablesFolder, name + ".csv")))).ToList();
        // The tables keep the order of Layout[1], and the spawn table is taken by its position
        // there, so a new order in the layout needs a new index here.
        var spawns = tables[1];
        // Row 0 is the header, so the column is found by name and row 1 is the first row of data.
        var total = Array.IndexOf(spawns[0], "total");
        spawns[1][total] = firstRowTotal.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new Vantor.Core.Toolkit.Compression.CompressService().Compress(TablePacker.ToPackageJson(tables));
    }

    [Fact]
    public void A_remote_file_changes_a_price_the_theme_a_text_and_a_spawn_table()
    {
        var config = JsonNode.Parse(File.ReadAllText(GameConfig.DeliveredPath))!;
        config["attackUpgradeBase"] = 777;
        // The configuration goes in as a string holding JSON, not as a nested object; only the
        // theme is a number.
        var remote = new JsonObject
        {
            ["Theme"] = 2,
            ["Data_GameConfig_V5"] = config.ToJsonString(),
            ["Data_Localize"] = LocalizePackage("Intro/Skip", "Jump ahead"),
            ["Data_EnemySpawn_V2"] = SpawnPackage(17),
        };
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), remote.ToJsonString());

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false });
        global::Desktop.GameStart.Start(host.Host);
        // The limit turns a start that never finishes into a failed assertion with the log,
        // instead of a hanging run.
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (!LocalizationHandler.IsReady && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }

        // What the start logged tells why a value did not arrive (a service given up on, a table refused).
        var log = string.Join("\n", Log.LastLines(60));
        Assert.True(LocalizationHandler.IsReady, log);
        Assert.True(ThemeType.Russian == HolidayEventHandler.Holiday, $"theme {HolidayEventHandler.Holiday}\n{log}");
        Assert.True(Device.Preferences.GetInt("Event") == 2, log);
        Assert.True(Controller.Instance.gameConfig.attackUpgradeBase == 777, log);
        Assert.True(LocalizationHandler.GetText("Intro/Skip") == "Jump ahead", log);
        var firstTrack = SheetDataManager.Instance.gameData.enemySpawnData.GetSpawnConfig(1, 0);
        Assert.True(firstTrack.waveConfigs[0].enemySpawnConfig[0].totalSpawn == 17, log);
        Assert.True(Log.ErrorCount == 0, log);
    }
}
