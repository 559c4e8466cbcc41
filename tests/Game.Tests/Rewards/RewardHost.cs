using Content.Art;
using Content.Panels;
using Content.Rewards;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;

namespace Game.Tests.Rewards;

/// <summary>
/// The game root with the delivered configuration and catalogues, the reward screens' templates and a panel
/// manager to open them under. Rewarded advertisements answer at once, as with the configuration's skip.
/// </summary>
public sealed class RewardHost : IDisposable
{
    public RewardHost(ManualClock? clock = null, bool rewarded = true, string? folder = null)
    {
        Foundation = new FoundationHost(folder, GameConfig.LoadDelivered(), clock);
        Config.skipAd = rewarded;
        Root.itemData = CatalogueJson.LoadItems();
        Root.gunDictionary = CatalogueJson.LoadGuns();
        Config.collectionData = CollectionCatalogue.Build(Root.gunDictionary);
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        RewardTemplates.Register();
        Content.RunPanels.RunPanelTemplates.Register();
        Content.Tables.TableAssets.Register();
        Localization.LocalizationHandler.delivered = Content.Fonts.FontTables.Delivered(Content.Tables.TableAssets.Delivered);
        var ui = Ui.Canvas("Interface");
        ui.Node.AddComponent(new PanelManager());
        // The advertisement facade refuses rewarded requests in its first five seconds of real time.
        Foundation.Frames(320);
    }

    public FoundationHost Foundation { get; }
    public Controller Root => Foundation.Root;
    public GameConfig Config => Root.gameConfig;
    public static UserData User => DataManager.Instance.userData;
    public static Inventory Inventory => User.inventory!;
    public static ProgressData Progress => User.progressData!;

    /// <summary>What the save file on disk holds now.</summary>
    public UserData Saved => SaveFiles.Read(Foundation.SavePath);

    public void Frames(int count) => Foundation.Frames(count);

    /// <summary>A panel made from its template and set up; frames pass until it exists.</summary>
    public T Open<T>(Action<T> setUp, string? address = null) where T : Panel
    {
        T? panel = null;
        PanelManager.Create(address ?? PanelManager.AddressOf(typeof(T)), (p, _) => setUp(panel = (T)p));
        for (var i = 0; i < 600 && panel is null; i++)
        {
            Frames(1);
            Thread.Sleep(1);
        }
        return panel ?? throw new TimeoutException($"{typeof(T).Name} never opened");
    }

    /// <summary>The rewarded advertisements pass: the facade refuses one within five seconds of the last.</summary>
    public void AfterAd() => Frames(320);

    public void Dispose() => Foundation.Dispose();
}
