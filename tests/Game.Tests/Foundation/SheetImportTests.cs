/*
 * Checks how packed spreadsheet tables travel from a package to the steps that read them, and what
 * happens with malformed rows, unreadable remote entries and a remote configuration that comes
 * late. Tables builds the JSON of one package, Pack stores such texts as the entries of a package
 * object, and Import puts a SheetDataManager on a node and runs frames until it is ready. Steps
 * made by Keep copy the rows they receive into a dictionary, which the assertions read once the
 * import is over. The host must exist first, because it drives the frames the manager needs.
 */
using Sheet;

namespace Game.Tests.Foundation;

public class SheetImportTests
{
    /// <summary>
    /// The nesting is table, row, cell, so one call makes one package and its arguments become the
    /// tables in order. Combat, for example, holds the stage table as table 0 and the title table
    /// as table 1.
    /// </summary>
    static string Tables(params string[][][] tables) => TablePacker.ToPackageJson(tables);

    static readonly string Texts = Tables([["id", "font", "note", "English"], ["Game/Stage", "0", "", "STAGE {0}"]]);
    static readonly string Combat = Tables([["stage", "configs"], ["1", "1,2"]], [["id", "title"], ["0", "Heavy Rounds"]]);

    /// <summary>
    /// The position of a text here is the package number that Keep and tables.Rows ask for, so the
    /// order of the arguments matters.
    /// </summary>
    static GameConfigPackageSO Pack(params string[] json)
    {
        var package = new GameConfigPackageSO();
        package.ApplyData(json);
        return package;
    }

    /// <summary>A step that keeps the rows of one table under its name.</summary>
    static SheetImportStep Keep(Dictionary<string, List<RowData>> seen, string name, int package, int table) =>
        new(name, (_, tables) => seen[name] = tables.Rows(package, table));

    /// <summary>
    /// The fields are filled after AddComponent and before the first frame, so the import must not
    /// begin inside AddComponent. A null update leaves only the delivered package to read from. If
    /// the manager is not ready within the limit, the assertion stops the test here rather than at
    /// a missing row later.
    /// </summary>
    static SheetDataManager Import(FoundationHost host, GameConfigPackageSO delivered, GameConfigPackageSO? update,
        params SheetImportStep[] steps)
    {
        var manager = new Node("Tables").AddComponent<SheetDataManager>();
        manager.defaultUpdatePackage = delivered;
        manager.updatePackage = update;
        manager.importSteps = [.. steps];
        Assert.True(host.Host.RunUntil(() => manager.isReady, 10));
        return manager;
    }

    /// <summary>
    /// Row 0 is the header, so the first data row is row 1. A step that failed has no entry in the
    /// dictionary, and reading its cell throws.
    /// </summary>
    static string Cell(Dictionary<string, List<RowData>> seen, string name, int row, int column) => seen[name][row].list[column];

    [Fact]
    public void The_delivered_tables_pack_and_import_whole_with_the_header_first()
    {
        using var host = new FoundationHost();
        var seen = new Dictionary<string, List<RowData>>();
        // The place of a name in Layout supplies both numbers, the outer index for the package and
        // the inner one for the table, so Layout has to list tables in the order in which they are
        // packed.
        var steps = TablePacker.Layout.SelectMany((tables, p) => tables.Select((name, t) => Keep(seen, name, p, t)));
        Import(host, TablePacker.PackFolder(TablePacker.TablesFolder), null, [.. steps]);

        Assert.Empty(FoundationHost.Errors);
        // The sum is reached only if the steps all ran and no two tables share a name, since a
        // repeated name would overwrite its earlier entry.
        Assert.Equal(TablePacker.Layout.Sum(tables => tables.Length), seen.Count);
        var texts = seen["texts"];
        Assert.Equal(["id", "font", "note", "English"], texts[0].list.Take(4));
        // The three columns id, font and note come first, followed by 11 more that begin with
        // English.
        Assert.Equal(3 + 11, texts[0].list.Count);
        Assert.All(texts.Skip(1), row => Assert.NotEmpty(row.list[3]));
        // The header is left out on both sides, so a repeated id makes the distinct count smaller
        // than the number of data rows.
        Assert.Equal(texts.Count - 1, texts.Skip(1).Select(row => row.list[0]).Distinct().Count());
        Assert.Contains(texts, row => row.list[0] == "Common/Level");
        Assert.Equal("1,2", Cell(seen, "levels", 1, 1));
        Assert.All(seen.Values, rows => Assert.True(rows.Count >= 2));
    }

    /// <summary>
    /// The inputs are a row shorter than its header, a null cell, an object in place of a cell, a
    /// string in place of the rows, and a package without a table. The bad package sits between two
    /// good ones, so the test shows that steps before and after the failure still get their rows.
    /// </summary>
    [Theory]
    [InlineData("""[{"GoogleSheetData":[["id","text"],["a","b"],["c"]]}]""")]
    [InlineData("""[{"GoogleSheetData":[["id","text"],["a",null]]}]""")]
    [InlineData("""[{"GoogleSheetData":[["id","text"],["a",{"b":1}]]}]""")]
    [InlineData("""[{"GoogleSheetData":"rows"}]""")]
    [InlineData("""[]""")]
    public void A_bad_table_fails_its_own_step_and_the_others_import(string badPackage)
    {
        using var host = new FoundationHost();
        var seen = new Dictionary<string, List<RowData>>();
        var manager = Import(host, Pack(Texts, badPackage, Combat), null,
            Keep(seen, "Localize", 0, 0), Keep(seen, "enemySpawnData", 1, 0), Keep(seen, "buffCollectionData", 2, 1));

        // Keep assigns only after Rows has returned, so a table that is refused leaves no key
        // behind.
        Assert.Equal(["Localize", "buffCollectionData"], seen.Keys);
        Assert.Equal("STAGE {0}", Cell(seen, "Localize", 1, 3));
        Assert.Equal("Heavy Rounds", Cell(seen, "buffCollectionData", 1, 1));
        Assert.Contains("Importing enemySpawnData failed", Assert.Single(FoundationHost.Errors), StringComparison.Ordinal);
        Assert.True(manager.isReady);
        var lines = Log.LastLines(50);
        // The start and finish lines are both logged for the failed step too, so a finish line
        // alone does not prove that a table was imported.
        Assert.Contains("I INIT DATA: enemySpawnData", lines);
        Assert.Contains("I =>FINISH DATA: enemySpawnData", lines);
    }

    [Fact]
    public void Numbers_and_flags_in_a_table_are_read_as_their_text()
    {
        using var host = new FoundationHost();
        var seen = new Dictionary<string, List<RowData>>();
        var package = Pack("""[{"GoogleSheetData":[["id","v","w"],["a",5,1.25],["b",true,false]]}]""");
        Import(host, package, null, Keep(seen, "t", 0, 0));
        Assert.Equal(["a", "5", "1.25"], seen["t"][1].list);
        // Flags take the .NET spelling with a capital letter, so JSON true arrives as "True"; a
        // step that compares text has to expect that.
        Assert.Equal(["b", "True", "False"], seen["t"][2].list);
    }

    /// <summary>
    /// The entries break at different stages. The last two are compressed properly and fail only
    /// when their text is read, one as broken JSON and one as an object where the list of tables
    /// belongs.
    /// </summary>
    public static TheoryData<string> Unreadable => [
        "H4sIAAAAAAAA", // a cut GZip stream
        Convert.ToBase64String(new byte[256]),
        Convert.ToBase64String([.. Enumerable.Range(0, 300).Select(i => (byte)(i * 7919 % 251))]),
        "not base64 at all",
        new Vantor.Core.Toolkit.Compression.CompressService().Compress("{not json"),
        new Vantor.Core.Toolkit.Compression.CompressService().Compress("""{"GoogleSheetData":[]}"""),
    ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_remote_package_that_cannot_be_unpacked_gives_way_to_the_delivered_one(string remote)
    {
        using var host = new FoundationHost();
        var seen = new Dictionary<string, List<RowData>>();
        var update = Pack(Texts, Tables([["stage", "configs"], ["9", "9"]]));
        // The entry is replaced after packing, so entry 0 holds the raw unreadable text while
        // entry 1 remains a good remote table.
        update.configDatas![0] = remote;
        Import(host, Pack(Texts, Combat), update, Keep(seen, "Localize", 0, 0), Keep(seen, "enemySpawnData", 1, 0));

        Assert.Contains(FoundationHost.Errors, line => line.Contains("remote table package 0", StringComparison.Ordinal));
        Assert.Equal("STAGE {0}", Cell(seen, "Localize", 1, 3));
        // The fallback works per entry: the delivered stage table would give "1" here, so "9"
        // shows that the good remote entry is still used.
        Assert.Equal("9", Cell(seen, "enemySpawnData", 1, 0));
        Assert.Equal(remote, update.configDatas[0]);
    }

    [Fact]
    public void A_remote_table_that_cannot_be_imported_is_imported_from_the_delivered_package()
    {
        using var host = new FoundationHost();
        var tries = new List<string>();
        var update = Pack("""[{"GoogleSheetData":[["id","font","note","English"],["Game/Stage","0","",null]]}]""");
        // Rows has to succeed before Add is called, so the attempt on the null cell records
        // nothing and the list holds just the text of the second attempt, made with the delivered
        // tables.
        var step = new SheetImportStep("Localize", (_, tables) => tries.Add(tables.Rows(0, 0)[1].list[3]));
        Import(host, Pack(Texts), update, step);

        Assert.Equal(["STAGE {0}"], tries);
        Assert.Contains(FoundationHost.Errors, line => line.Contains("delivered ones are used", StringComparison.Ordinal));
    }

    /// <summary>
    /// Remote tables need both the Production environment and a filled text in each entry. With an
    /// empty second entry the first one is passed over as well, so the two tables never come from
    /// different sources in this case.
    /// </summary>
    [Theory]
    [InlineData(RuntimeEnvironment.Production, true, "remote")]
    [InlineData(RuntimeEnvironment.Production, false, "delivered")]
    [InlineData(RuntimeEnvironment.Development, true, "delivered")]
    [InlineData(RuntimeEnvironment.Editor, true, "delivered")]
    public void Remote_tables_take_effect_in_production_when_the_update_package_is_complete(
        RuntimeEnvironment environment, bool complete, string expected)
    {
        using var host = new FoundationHost();
        var seen = new Dictionary<string, List<RowData>>();
        var update = Pack(Tables([["id"], ["remote"]]), complete ? Tables([["id"], ["remote"]]) : "");
        // The manager is set up by hand because Import has no parameter for the environment, which
        // must be set before frames run.
        var manager = new Node("Tables").AddComponent<SheetDataManager>();
        manager.environment = environment;
        manager.defaultUpdatePackage = Pack(Tables([["id"], ["delivered"]]), Tables([["id"], ["delivered"]]));
        manager.updatePackage = update;
        manager.importSteps = [Keep(seen, "a", 0, 0), Keep(seen, "b", 1, 0)];
        Assert.True(host.Host.RunUntil(() => manager.isReady, 10));

        Assert.Equal(expected, Cell(seen, "a", 1, 0));
        Assert.Equal(expected, Cell(seen, "b", 1, 0));
    }

    [Fact]
    public void The_import_waits_for_the_remote_configuration_and_runs_once()
    {
        using var host = new FoundationHost();
        var remoteReady = false;
        var runs = 0;
        var first = new Node("Tables").AddComponent<SheetDataManager>();
        first.defaultUpdatePackage = Pack(Texts);
        first.remoteConfigReady = () => remoteReady;
        first.importSteps = [new("Localize", (_, _) => runs++)];
        var second = new Node("More tables").AddComponent<SheetDataManager>();
        // While the configuration is not ready the first manager must stay idle for as many frames
        // as it takes. The same frames let the second manager find that an instance exists and
        // remove its node.
        host.Frames(5);
        Assert.False(first.isReady);
        Assert.False(second.Node.Exists());
        remoteReady = true;
        host.Frames(2);
        Assert.True(first.isReady);
        Assert.Same(first, SheetDataManager.Instance);
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// A null list and an empty list are both invalid, although an empty list has no entry that
    /// could lack a text.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "a", "" }, false)]
    [InlineData(new[] { "a", "b" }, true)]
    public void A_package_is_valid_when_every_entry_holds_a_text(string[]? entries, bool valid) =>
        Assert.Equal(valid, new GameConfigPackageSO { configDatas = entries }.IsValid());

    [Fact]
    public void A_copy_of_a_package_has_its_own_entries_and_unpacks_to_the_json()
    {
        var package = Pack(Texts);
        var copy = package.Clone();
        Assert.Equal(Texts, Assert.Single(copy.UnloadPackage()));
        // The package must still hold its packed form after the copy was unpacked; this would fail
        // if the two shared one list and unpacking wrote into it.
        Assert.NotEqual(Texts, package.configDatas![0]);
    }

    [Fact]
    public void A_copy_of_the_tables_owns_its_texts_and_spawn_tables_and_shares_the_cards()
    {
        var tables = new GameDataConfigSO
        {
            localizationData = new Localization.LocalizationCollectionSO(),
            buffCollectionData = new BuffCollection(),
        };
        var copy = tables.Clone();
        Assert.NotSame(tables.localizationData, copy.localizationData);
        // enemySpawnData is not set above, so this also requires that it is not null on both
        // sides, as two nulls would count as the same.
        Assert.NotSame(tables.enemySpawnData, copy.enemySpawnData);
        Assert.Same(tables.buffCollectionData, copy.buffCollectionData);
    }

    [Fact]
    public void Path_pieces_are_joined_with_one_slash() =>
        Assert.Equal("https://example.com/a/b", new Uri("https://example.com/").Append("a/", "/b").AbsoluteUri);
}
