using Engine.Rendering;

/// <summary>A station; its look follows the background chapter of the run's stage.</summary>
public sealed class TrainStation : Component
{
    public SpriteRenderer? sr;

    /// <summary>One look per background chapter that the configuration can yield, by chapter index.</summary>
    public AssetReference[] sprites = [];

    protected override void Start() => ChapterSprite.Load(sr, sprites).Forget();
}
