/// <summary>The pool of trap objects of a run; the run controller empties it when a run is cleared or torn down.</summary>
public class TrapSpawner : SpawnerBase<TrapBase>
{
    public static TrapSpawner? Instance { get; private set; }

    static TrapSpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    public override void SetActive(TrapBase t, bool active) => t.Node.SetActive(active);

    public override bool IsActive(TrapBase t) => t.Node.ActiveSelf;

    public override void DestroySpawn(TrapBase obj) => Node.Destroy(obj.Node);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this) Instance = null;
    }
}
