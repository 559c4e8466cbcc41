/// <summary>The scene's spawner of plain objects, addressed by fixed template indexes.</summary>
public sealed class ObjectSpawner : SpawnerBase<Node>
{
    public static ObjectSpawner? Instance { get; private set; }

    static ObjectSpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    public override async Task<Node> GetAsync(int index)
    {
        EnsureLists();
        // Waits for a template here are not cancelled with the spawner.
        var template = await LoadTemplate(index, CancellationToken.None);
        return HandOut(index, template, exactName: false, notify: false);
    }

    public override bool IsActive(Node t) => t.ActiveSelf;

    public override void SetActive(Node t, bool active) => t.SetActive(active);

    public override void DestroySpawn(Node obj) => Node.Destroy(obj);
}
