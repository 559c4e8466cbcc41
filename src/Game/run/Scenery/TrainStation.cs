using Engine.Rendering;

/// <summary>A station; its look follows the background chapter of the run's stage.</summary>
public sealed class TrainStation : Component
{
    public SpriteRenderer? sr;
    public AssetReference[] sprites = [];

    protected override void Start() => LoadLook().Forget();

    async Task LoadLook()
    {
        var stage = Game.Controller.Instance?.gameController is RunnerGameController run ? run.stage : 0;
        var chapter = Game.Controller.Instance?.gameConfig.GetBackGround(stage) ?? 0;
        // A chapter beyond the list keeps the template's look.
        if (chapter < 0 || chapter >= sprites.Length || !sprites[chapter].IsSet) return;
        var sprite = await sprites[chapter].LoadAsync<Sprite>();
        if (sr.Exists()) sr!.Sprite = sprite;
        Assets.Release(sprites[chapter].Address);
    }
}
