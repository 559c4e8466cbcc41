/// <summary>Loads the background pack of the stage under itself, and releases it when the run is cleared.</summary>
public sealed class LevelBuilder : Component
{
    public const string DefaultPackPrefix = "BackGroundPack";

    public int chapter;

    /// <summary>Kept for the builder's life; its loads are deliberately not tied to it.</summary>
    public CancellationTokenSource? cancellation;
    public Node? backGroundObj;

    protected override void OnEnable() => cancellation = new CancellationTokenSource();

    protected override void OnDisable() => cancellation?.Cancel();

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref cancellation);

    /// <summary>The address of a level's background pack: its own, or the chapter's default.</summary>
    public static string PackAddress(Game.LevelData? levelData, int chapter) =>
        string.IsNullOrEmpty(levelData?.backGroundPack) ? DefaultPackPrefix + (chapter + 1) : levelData.backGroundPack;

    public async Task SetUp(RunnerGameController? controller, Game.LevelData? levelData, int stage)
    {
        chapter = Game.Controller.Instance.gameConfig.GetBackGround(stage);
        if (backGroundObj is not null) Destroy();
        var pack = await Assets.InstantiateAsync(PackAddress(levelData, chapter), Node);
        backGroundObj = pack;
        pack.SetActive(true);
    }

    /// <summary>Releases the loaded pack, if any.</summary>
    public void Destroy()
    {
        if (backGroundObj is null) return;
        Assets.ReleaseInstance(backGroundObj);
        backGroundObj = null;
    }
}
