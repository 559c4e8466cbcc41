/// <summary>The scene's spawner of plain objects, addressed by fixed template indexes.</summary>
public sealed class ObjectSpawner : SpawnerBase<Node>
{
    public static ObjectSpawner? Instance { get; private set; }

    static ObjectSpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    protected override bool ExactNames => false;

    protected override bool NotifiesHandOut => false;

    // Waits for a template here are not cancelled with the spawner.
    protected override bool CancelsWithSpawner => false;

    public override bool IsActive(Node t) => t.ActiveSelf;

    public override void SetActive(Node t, bool active) => t.SetActive(active);

    public override void DestroySpawn(Node obj) => Node.Destroy(obj);
}
