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

    /// <summary>Shows the effect at a place, through one shared callback (no closure for each of a fight's many).</summary>
    public void Show(int id, Vector3 at) => Get(id, at, null, showAt);

    /// <summary>Shows the effect with a text at a place, such as a damage number.</summary>
    public void Show(int id, Vector3 at, string text) => Get(id, at, text, showText);

    /// <summary>Shows the effect at a place and has it ride along with the owner, if the owner is still there by then.</summary>
    public void ShowOn(int id, Vector3 at, Node? owner) => Get(id, at, owner, showOn);

    static readonly Action<EffectAbstract, Vector3, object?> showAt = static (e, at, _) => e.Active(at);
    static readonly Action<EffectAbstract, Vector3, object?> showOn = static (e, at, owner) =>
    {
        e.Active(at);
        if (owner is Node node && node.Exists()) e.SetParent(node);
    };
    static readonly Action<EffectAbstract, Vector3, object?> showText = static (e, at, text) => e.Active(at, (string)text!);

    public override bool IsActive(EffectAbstract t) => t.IsUsing();

    public override void SetActive(EffectAbstract t, bool active) => t.Node.SetActive(active);

    public override void DestroySpawn(EffectAbstract obj) => Node.Destroy(obj.Node);
}
