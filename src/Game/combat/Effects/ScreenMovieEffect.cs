using Engine.Animation;

/// <summary>
/// The cinematic bars over the view while a run gets under way, kept across scene loads with the loading
/// transition that carries them. <see cref="Show"/> opens them, <see cref="Hide"/> starts the closing clip,
/// whose end calls <see cref="Deactive"/>.
/// </summary>
public sealed class ScreenMovieEffect : Component
{
    public static ScreenMovieEffect? Instance { get; private set; }

    static ScreenMovieEffect() => Statics.OnReset(() => Instance = null);

    public Animator? ani;

    /// <summary>Makes this the overlay, or removes its holder when there is one already.</summary>
    public void Init()
    {
        var holder = Node.Parent ?? Node;
        if (Instance.Exists() && Instance != this)
        {
            Node.Destroy(holder);
            return;
        }
        Instance = this;
        ani = GetComponent<Animator>();
        Node.DontDestroyOnLoad(holder);
    }

    /// <summary>Opens the bars; the overlay's canvas draws over whichever camera shows the world.</summary>
    public void Show()
    {
        ani?.ResetTrigger(UI.Panel.CloseTrigger);
        Node.SetActive(true);
    }

    public void Hide() => ani?.SetTrigger(UI.Panel.CloseTrigger);

    public void Deactive() => Node.SetActive(false);
}
