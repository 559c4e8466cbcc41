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

    /// <summary>The overlay's animator states: sliding in, and sliding out on "Close".</summary>
    public const string OpenState = "Open", ClosingState = "Closing";

    public Animator? ani;

    /// <summary>Makes this the overlay, or removes its holder when there is one already.</summary>
    public void Init()
    {
        if (!PersistentOverlay.KeepFirst(Instance, this)) return;
        Instance = this;
        ani = GetComponent<Animator>();
    }

    /// <summary>Opens the bars; the overlay's canvas draws over whichever camera shows the world.</summary>
    public void Show()
    {
        ani?.ResetTrigger(UI.Panel.CloseTrigger);
        // Shown again while still sliding out: slide back in rather than end under the new run.
        if (Node.ActiveSelf && ani is { } a && a.IsPlaying(ClosingState)) a.Play(OpenState);
        Node.SetActive(true);
    }

    public void Hide() => ani?.SetTrigger(UI.Panel.CloseTrigger);

    public void Deactive() => Node.SetActive(false);
}
