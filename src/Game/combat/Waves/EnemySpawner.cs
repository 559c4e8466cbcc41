/// <summary>The pool of enemies and bosses; template n is the enemy of id n.</summary>
public class EnemySpawner : SpawnerBase<Character>
{
    public static EnemySpawner? Instance { get; private set; }

    static EnemySpawner() => Statics.OnReset(() => Instance = null);

    protected override void Start() => Instance = this;

    /// <summary>Taken until the character is switched off again.</summary>
    public override void OnGetCompleted(Character item) => item.isAvailable = false;

    public override bool IsActive(Character t) => !t.isAvailable;

    public override void SetActive(Character t, bool active) => t.SetActive(active);

    public override void DestroySpawn(Character obj) => Node.Destroy(obj.Node);
}
