using Content.Art;
using Content.Panels;
using Content.Workshop;
using DataManagement;
using Engine.UI;
using Game.Tests.Foundation;
using UI;

namespace Game.Tests.Home;

/// <summary>
/// The workshop as the game builds it, on a data folder: the delivered configuration and gun catalogue, the
/// player read from the folder's save (or a new one), and the workshop's template opened under a panel manager.
/// With <c>flights</c> the scene also holds the object spawner and a gunner and ally for the guns to fly to.
/// </summary>
sealed class WorkshopRig : IDisposable
{
    readonly FoundationHost host;
    bool ownsFolder;

    public WorkshopRig(string? folder = null, Action<UserData>? player = null, bool quick = false, bool flights = false, Action<GameConfig>? config = null, bool home = false)
    {
        ownsFolder = folder is null;
        folder ??= Directory.CreateTempSubdirectory("cinderline-workshop-").FullName;
        var delivered = GameConfig.LoadDelivered();
        config?.Invoke(delivered);
        host = new FoundationHost(folder, delivered);
        host.Root.gunDictionary = CatalogueJson.LoadGuns();
        // Past the first stage, so the workshop is open.
        if (ownsFolder) User.progressData!.currentStage = 1;
        player?.Invoke(User);
        ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        PanelTemplates.Register();
        WorkshopTemplate.Register();
        if (flights) AddFigures();
        var ui = Ui.Canvas("Interface");
        ui.Node.AddComponent(new PanelManager());
        if (home)
        {
            Content.Home.HomeTemplate.Register();
            ui.Node.AddChild(Content.Home.HomeTemplate.Build());
        }
        host.Frames(1);
        PanelManager.Create(quick ? WorkshopPanel.QuickAddress : nameof(WorkshopPanel), (panel, _) => ((WorkshopPanel)panel).SetUp(() => Closed++, null));
        host.Frames(2);
        Panel = WorkshopPanel.Instance!;
        Settle();
    }

    public WorkshopPanel Panel { get; }
    public MergeTable Table => Panel.mergeTable!;
    public TrainModifyHandler Train => Panel.trainModifyHandler!;
    public string Folder => host.Folder;
    public Controller Root => host.Root;
    public int Closed { get; private set; }
    public static UserData User => DataManager.Instance.userData;
    public MergeSlotData[] Records => User.mergeTableDataV2!.mergeSlotDatas;

    /// <summary>The gunner and one ally, standing where a train would seat them, and the spawner of flying guns.</summary>
    void AddFigures()
    {
        var spawner = new Node("ObjectSpawner").AddComponent(new ObjectSpawner
        {
            prefabRefs = [new(""), new(""), new(WorkshopTemplate.FlyingGunAddress)],
        });
        var runNode = new Node("Run");
        runNode.SetActive(false);
        var run = runNode.AddComponent(new RunnerGameController());
        for (var i = 0; i < 2; i++)
        {
            var figure = new Node("Figure" + i) { Position = new Vector3(-10 + 3 * i, 0, 0) };
            figure.SetActive(false);
            run.players.Add(figure.AddComponent(new PlayerController()));
        }
        host.Root.gameController = run;
        _ = spawner;
    }

    public void Frames(int count) => host.Frames(count);

    /// <summary>Until every merge has shown and every flight has landed.</summary>
    public void Settle()
    {
        for (var i = 0; i < 600 && (Panel.isProcessing || Train.isProcessing); i++) host.Frames(1);
        host.Frames(40);
    }

    /// <summary>Puts guns on the first cells, by id (null for an empty cell), and lays the table out again.</summary>
    public void Lay(params string?[] guns)
    {
        for (var i = 0; i < guns.Length; i++) Records[i].ApplyItem(guns[i], 0);
        Table.SetUp();
        Settle();
    }

    /// <summary>A cell's gun picked up and let go over the middle of the target, as the pointer does it.</summary>
    public void Drag(int from, Node? over)
    {
        var cell = Table.slots[from];
        cell.OnPointerDown(new PointerEventData(0) { Position = Centre(cell.Node) });
        cell.OnPointerUp(new PointerEventData(0) { Position = over is null ? new Vector2(4, 4) : Centre(over) });
    }

    public static Vector2 Centre(Node node) => node.Rect().ScreenCenter;

    /// <summary>The table's guns by cell, "" for an empty cell.</summary>
    public string[] Guns => [.. Records.Select(r => r.itemId ?? "")];

    /// <summary>What the table's guns are worth: two guns merge into one worth both, so merging keeps the sum.</summary>
    public long Worth => Records.Where(r => r.IsUsing()).Sum(r => 1L << Root.gunDictionary.GetItem(r.itemId).level);

    /// <summary>Restarts the game on the same folder: the save is read again.</summary>
    public WorkshopRig Restart(Action<UserData>? player = null, bool flights = false)
    {
        var folder = Folder;
        host.Dispose();
        ownsFolder = false;
        return new WorkshopRig(folder, player, flights: flights) { ownsFolder = true };
    }

    public void Dispose()
    {
        host.Dispose();
        if (!ownsFolder) return;
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
    }
}
