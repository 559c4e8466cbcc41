using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using UI;

/// <summary>
/// The loading curtain, kept across scene loads: it covers the screen, changes the scene behind it, tidies memory
/// and then uncovers the screen, or stays up until another part of the game closes it. Its animator covers when
/// the curtain switches on; the cover clip ends in a call of <see cref="OnLoad"/>, and the closing clip (trigger
/// "Close") in a call of <see cref="Deactive"/>. Both run on real time, so the curtain works while the game is frozen.
/// </summary>
public sealed partial class LevelLoading : Component
{
    public static LevelLoading? Instance;

    public Animator? ani;

    /// <summary>The curtain's view, set up with its template.</summary>
    public Image? backGroundImg;
    public List<Sprite> bgSprites = [];

    /// <summary>Runs once when the screen is fully covered.</summary>
    public Action? onLoad;

    /// <summary>Runs when the new scene is in place.</summary>
    public Action? onDone;

    /// <summary>The scene number to load; -1 for none.</summary>
    public int sceneId = -1;

    /// <summary>Keeps the curtain up after the scene change; the caller closes it.</summary>
    public bool closeOverride;

    /// <summary>Set when the engine reports a loaded scene.</summary>
    public bool isLevelLoaded;

    static LevelLoading() => Statics.OnReset(() => Instance = null);

    /// <summary>Makes this the curtain, or removes its holder when there is one already.</summary>
    public void Init()
    {
        if (!PersistentOverlay.KeepFirst(Instance, this)) return;
        Instance = this;
        ani = GetComponent<Animator>();
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>A scene change behind the curtain.</summary>
    public void Active(int sceneId, Action? onLoad, Action? onDone, bool closeOverride)
    {
        this.sceneId = sceneId;
        this.onLoad = onLoad;
        this.onDone = onDone;
        this.closeOverride = closeOverride;
        Node.SetActive(true);
    }

    /// <summary>The curtain without a scene change; it stays up until <see cref="Close"/>.</summary>
    public void Active(Action? onLoad)
    {
        ani?.ResetTrigger(Panel.CloseTrigger);
        sceneId = -1;
        this.onLoad = onLoad;
        Node.SetActive(true);
        CancelCalls();
    }

    /// <summary>Called by the cover clip at full cover.</summary>
    public void OnLoad()
    {
        GameUtility.Log(" LOADING ONLOAD");
        onLoad?.Invoke();
        onLoad = null;
        if (sceneId != -1) DoLoadScene(sceneId).Forget();
        else GameUtility.Log("LOADING onload");
    }

    /// <summary>Starts the closing clip and forgets <see cref="closeOverride"/>.</summary>
    public void Close()
    {
        GameUtility.Log("CLOSE");
        closeOverride = false;
        ani?.SetTrigger(Panel.CloseTrigger);
        CancelCalls();
    }

    /// <summary>Called by the closing clip at its end.</summary>
    public void Deactive() => Node.SetActive(false);

    void OnSceneLoaded(Scene scene) => isLevelLoaded = true;

    protected override void OnDestroy()
    {
        if (World.Current is not null) SceneManager.SceneLoaded -= OnSceneLoaded;
    }
}
