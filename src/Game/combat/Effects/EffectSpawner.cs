namespace Effect;

/// <summary>
/// The one pool of visual effects, addressed by effect id (the index of the template). An instance is handed out
/// again as soon as its <see cref="EffectAbstract.IsUsing"/> answers false, so a run reuses what it made.
/// </summary>
public sealed class EffectSpawner : SpawnerBase<EffectAbstract>
{
    public static EffectSpawner? Instance { get; private set; }

    static EffectSpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    public override bool IsActive(EffectAbstract t) => t.IsUsing();

    public override void SetActive(EffectAbstract t, bool active) => t.Node.SetActive(active);

    public override void DestroySpawn(EffectAbstract obj) => Node.Destroy(obj.Node);
}
