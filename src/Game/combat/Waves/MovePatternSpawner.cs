/// <summary>A pool of laid-out move patterns.</summary>
public class MovePatternSpawner : SpawnerBase<MovePattern>
{
    public static MovePatternSpawner? Instance { get; private set; }

    static MovePatternSpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    /// <summary>
    /// The node's own switch is the only record of use, so switching a pattern off by any route
    /// makes this false; EnemySpawner reads a flag instead.
    /// </summary>
    public override bool IsActive(MovePattern t) => t.Node.ActiveSelf;

    public override void SetActive(MovePattern t, bool active) => t.Node.SetActive(active);

    public override void DestroySpawn(MovePattern obj) => Node.Destroy(obj.Node);
}
