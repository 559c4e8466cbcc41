using Buff;
using Content.Cards;
using Sheet;

namespace Game.Tests.Cards;

/// <summary>The delivered cards filled from the card table the game ships, through the real import step.</summary>
static class CardTable
{
    public static List<RowData> Rows()
    {
        var cells = TablePacker.ReadCsv(File.ReadAllText(Path.Combine(TablePacker.TablesFolder, "cards.csv")));
        return SheetDataManager.ConvertSheetToList(cells);
    }

    /// <summary>The delivered cards before the import; needs a host, as the cards take their icons from the game's art.</summary>
    public static BuffCollection NewDeck()
    {
        if (!Engine.Assets.Art.Addresses.Contains("cards/heavy_rounds"))
            Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        return CardDeck.Build();
    }

    /// <summary>The delivered cards filled from the shipped table.</summary>
    public static BuffCollection Deck()
    {
        var data = new GameDataConfigSO { buffCollectionData = NewDeck() };
        var table = new GSheetData { GoogleSheetData = [.. Rows().Select(r => r.list.ToArray())] };
        List<GSheetData[]?> packages = [null, [new GSheetData(), new GSheetData(), table]];
        BuffImport.Step.Import(data, new SheetTables(packages));
        return data.buffCollectionData!;
    }

    /// <summary>A train whose main gun is a plain gun, with health to heal into.</summary>
    public static Character Train(int maxReachedHP = 1500)
    {
        var train = new Node("Train").AddComponent(new Character
        {
            defaultHealthPoint = 5000,
            maxReachedHP = maxReachedHP,
            statBonusHandler = new StatBonusHandler(),
            weaponInstance = new GunBase(),
        });
        train.healthPoint = 1000;
        return train;
    }

    public static T Card<T>(int id = 0, int weight = 1, int unlockStage = 0, int[]? excludes = null, params float[] configs)
        where T : BuffCardSO, new() =>
        new() { id = id, weight = weight, unlockStage = unlockStage, excludes = excludes, configs = configs, Name = typeof(T).Name + id };
}
