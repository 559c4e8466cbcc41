using Engine.Rendering;

/// <summary>A scenery sprite whose look follows the background chapter of the run's stage, as a station's does.</summary>
public sealed class ChapterSprite : Component
{
    public SpriteRenderer? sr;
    public AssetReference[] sprites = [];

    protected override void Start() => Load(sr, sprites).Forget();

    /// <summary>Puts the look of the run's chapter on the renderer; a chapter beyond the list keeps the template's look.</summary>
    public static async Task Load(SpriteRenderer? sr, AssetReference[] sprites)
    {
        var stage = Game.Controller.Instance?.gameController is RunnerGameController run ? run.stage : 0;
        var chapter = Game.Controller.Instance?.gameConfig.GetBackGround(stage) ?? 0;
        if (chapter < 0 || chapter >= sprites.Length || !sprites[chapter].IsSet) return;
        var sprite = await sprites[chapter].LoadAsync<Sprite>();
        if (sr.Exists()) sr!.Sprite = sprite;
        Assets.Release(sprites[chapter].Address);
    }
}
