namespace Game;

/// <summary>
/// The game root: a scene object that outlives scene loads and holds the configuration assets.
/// The first one stays; a later duplicate destroys itself.
/// </summary>
public class Controller : Component
{
    public static Controller Instance { get; private set; } = null!;

    public GameConfig gameConfig = new();
    public ItemData.ItemDictionarySO itemData = new();

    static Controller() => Statics.OnReset(() => Instance = null!);

    protected override void Awake()
    {
        if (Instance is not null && Instance != this && !Instance.IsDestroyed)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.DontDestroyOnLoad(Node);
    }
}
