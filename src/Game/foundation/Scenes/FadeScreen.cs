using Engine.Animation;
using UI;

/// <summary>
/// A full-screen fade kept across scene loads: it covers when switched on, runs <see cref="onLoad"/> at full cover
/// and closes itself <see cref="delayTime"/> seconds of real time later, unless it is to be closed by hand.
/// </summary>
public sealed class FadeScreen : Component
{
    public static FadeScreen? Instance;

    public Animator? ani;
    public bool isCloseManually;
    public Action? onLoad;
    public Action? onDone;

    /// <summary>Seconds from full cover to the start of the closing clip.</summary>
    public float delayTime = 0.8f;

    static FadeScreen() => Statics.OnReset(() => Instance = null);

    /// <summary>Makes this the fade screen, or removes its holder when there is one already.</summary>
    public void Init()
    {
        if (!PersistentOverlay.KeepFirst(Instance, this)) return;
        Instance = this;
        ani = GetComponent<Animator>();
    }

    public void Active(Action? onLoad, float delayTime)
    {
        this.onLoad = onLoad;
        this.delayTime = delayTime;
        Node.SetActive(true);
    }

    /// <summary>Covers and stays until <see cref="Close"/>.</summary>
    public void Active()
    {
        Node.SetActive(true);
        isCloseManually = true;
    }

    public void RegisterTriggerClose() => isCloseManually = true;

    /// <summary>Lets the next cover close itself; it does not close the fade.</summary>
    public void TriggerClose() => isCloseManually = false;

    /// <summary>Called by the cover clip at full cover.</summary>
    public void OnLoad()
    {
        onLoad?.Invoke();
        if (!isCloseManually) CloseLater().Forget();
    }

    async Task CloseLater()
    {
        await Wait.RealDelay((int)(delayTime * 1000));
        Close();
    }

    public void Close() => ani?.SetTrigger(Panel.CloseTrigger);

    /// <summary>Called by the closing clip at its end.</summary>
    public void Deactive() => Node.SetActive(false);
}
