using Localization;
using Sheet;

namespace Game.Tests.Foundation.Texts;

public class LocalizationTests
{
    static List<RowData> Rows(int languages, params string[][] rows)
    {
        var header = new RowData { list = ["id", "font", "note", .. Enumerable.Range(0, languages).Select(i => $"L{i}")] };
        return [header, .. rows.Select(r => new RowData { list = [.. r] })];
    }

    static LocalizationCollectionSO Collection(int languages = 11) => new()
    {
        collections = [.. Enumerable.Range(0, languages).Select(i => new LocalizationDataSO { Name = $"L{i}", fontDatas = [new FontData("f", ["m"], ["Outline"])] })],
    };

    [Theory]
    [InlineData(14, 11)]
    [InlineData(8, 5)]
    public void The_header_decides_how_many_languages_are_filled(int cells, int filled)
    {
        var collection = Collection();
        var row = new[] { "Game/Stage", "0", "" }.Concat(Enumerable.Range(0, cells - 3).Select(i => $"text {i}")).ToArray();
        collection.ApplyData(Rows(cells - 3, row));
        Assert.Equal(filled, collection.collections.Count(c => c.Get("Game/Stage") is not null));
        Assert.Equal("text 4", collection.Get(LanguageKey.Korean).Get("Game/Stage")!.text);
    }

    [Fact]
    public void A_key_listed_twice_fails_the_import()
    {
        var collection = Collection();
        Assert.Throws<ArgumentException>(() => collection.ApplyData(Rows(1, ["a", "0", "", "x"], ["a", "0", "", "y"])));
    }

    static void WithTexts(GameTestHost host, bool importReady) =>
        WithTexts(host, importReady, ["Common/Ok", "0", "", "OK", "", "", "", "확인", "", "", "", "", "", "ОК"]);

    /// <summary>A text table of eleven languages with these rows (id, font, note, then the languages in order).</summary>
    internal static void WithTexts(GameTestHost host, bool importReady, params string[][] rows)
    {
        var collection = Collection();
        collection.ApplyData(Rows(11, rows));
        LocalizationHandler.delivered = collection;
        var sheets = new Node("Tables").AddComponent(new SheetDataManager
        {
            gameData = new GameDataConfigSO { localizationData = collection },
            remoteConfigReady = () => importReady,
        });
        host.Frames(2);
        _ = sheets;
    }

    [Theory]
    [InlineData(4, LanguageKey.Korean, "확인")]
    [InlineData(10, LanguageKey.Russian, "ОК")]
    [InlineData(99, LanguageKey.English, "OK")]
    [InlineData(-1, LanguageKey.English, "OK")]
    [InlineData(1, LanguageKey.Vietnamese, "OK")]
    public void The_stored_language_starts_the_game_and_missing_translations_show_the_English(int stored, LanguageKey language, string ok)
    {
        using var host = new GameTestHost();
        Device.Preferences.SetInt("Language", stored);
        WithTexts(host, importReady: true);
        LocalizationHandler.Init();
        Assert.Equal(language, LocalizationHandler.LANGUAGE);
        Assert.Equal(ok, LocalizationHandler.GetText("Common/Ok"));
        Assert.Equal("fallback", LocalizationHandler.GetText("No/Such", null, "fallback"));
    }

    [Fact]
    public void The_language_button_wraps_from_the_last_language_to_the_first()
    {
        using var host = new GameTestHost();
        Device.Preferences.SetInt("Language", (int)LanguageKey.Russian);
        WithTexts(host, importReady: true);
        LocalizationHandler.Init();
        new Node("Button").AddComponent<LanguageChangeButton>().Switch();
        Assert.Equal(LanguageKey.English, LocalizationHandler.LANGUAGE);
        Assert.Equal(0, Device.Preferences.GetInt("Language", -1));
    }

    [Fact]
    public void Texts_refresh_once_the_tables_arrive_after_start_up()
    {
        using var host = new GameTestHost();
        var ready = false;
        var collection = Collection();
        collection.ApplyData(Rows(11, ["Common/Ok", "0", "", "OK", "", "", "", "", "", "", "", "", "", ""]));
        LocalizationHandler.delivered = collection;
        new Node("Tables").AddComponent(new SheetDataManager
        {
            gameData = new GameDataConfigSO { localizationData = collection },
            remoteConfigReady = () => ready,
        });
        LocalizationHandler.Init();
        Assert.False(LocalizationHandler.IsReady);
        Assert.Equal("OK", LocalizationHandler.GetText("Common/Ok"));
        var refreshed = 0;
        LocalizationHandler.onLanguageChanged += _ => refreshed++;
        host.Frames(3);
        Assert.Equal(0, refreshed);
        ready = true;
        host.Frames(5);
        Assert.True(LocalizationHandler.IsReady);
        Assert.Equal(1, refreshed);
    }
}
