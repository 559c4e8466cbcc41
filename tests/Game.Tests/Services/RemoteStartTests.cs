using System.Text.Json.Nodes;
using Desktop.Headless;
using HolidayEvent;
using Localization;
using Sheet;

namespace Game.Tests.Services;

/// <summary>A remote configuration file in the data folder changes the game as it starts, through the real start-up.</summary>
public sealed class RemoteStartTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-remote-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }

    static string LocalizePackage(string key, string english)
    {
        var rows = TablePacker.ReadCsv(File.ReadAllText(Path.Combine(TablePacker.TablesFolder, "texts.csv")));
        foreach (var row in rows)
            if (row[0] == key) row[3] = english;
        return new Vantor.Core.Toolkit.Compression.CompressService().Compress(TablePacker.ToPackageJson([rows]));
    }

    [Fact]
    public void A_remote_file_changes_a_price_the_theme_and_a_text()
    {
        var config = JsonNode.Parse(File.ReadAllText(GameConfig.DeliveredPath))!;
        config["attackUpgradeBase"] = 777;
        var remote = new JsonObject
        {
            ["Theme"] = 2,
            ["Data_GameConfig_V5"] = config.ToJsonString(),
            ["Data_Localize"] = LocalizePackage("Intro/Skip", "Jump ahead"),
        };
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), remote.ToJsonString());

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false });
        global::Desktop.GameStart.Start(host.Host);
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (!LocalizationHandler.IsReady && DateTime.UtcNow < limit)
        {
            host.Frame();
            Thread.Sleep(1);
        }

        Assert.True(LocalizationHandler.IsReady);
        Assert.Equal(ThemeType.Russian, HolidayEventHandler.Holiday);
        Assert.Equal(2, Device.Preferences.GetInt("Event"));
        Assert.Equal(777, Controller.Instance.gameConfig.attackUpgradeBase);
        Assert.Equal("Jump ahead", LocalizationHandler.GetText("Intro/Skip"));
        Assert.Equal(0, Log.ErrorCount);
    }
}
