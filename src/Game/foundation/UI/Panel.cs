using Engine.Animation;
using Engine.Audio;
using Engine.UI;

namespace UI;

/// <summary>
/// Base of every screen and pop-up. The opener makes it through the <see cref="PanelManager"/>, fills it with the
/// panel's own <c>SetUp</c>, which ends with <see cref="Show"/>, and the panel ends with <see cref="Close"/>.
/// It opens and closes through its animator (trigger "Close", whose closing clip ends in a call of
/// <see cref="Deactive"/>), through a <see cref="PanelFadeAnimation"/>, or at once.
/// </summary>
public abstract partial class Panel : Component
{
    /// <summary>The animator trigger that starts a panel's closing clip.</summary>
    public const string CloseTrigger = "Close";

    /// <summary>The panel's animator; looked up on its object the first time the panel hides without one.</summary>
    public Animator? ani;

    /// <summary>The panel's rectangle, for templates that want it; the framework does not use it.</summary>
    public RectTransform? _transform;

    /// <summary>The base back handling does nothing.</summary>
    public bool overrideBack;

    /// <summary>The back key calls the panel without taking it off the back stack, and it never counts as open.</summary>
    public bool isPersistant;

    /// <summary>Made from a template by address, so ending the panel hands the instance back.</summary>
    internal bool madeByAddress;

    /// <summary>Runs the destroy hook; the manager calls it on every registered panel when it goes.</summary>
    public virtual void Clear() => OnDestroy();

    internal void RunDestroyHook() => OnDestroy();

    public virtual void Show() => Active();

    /// <summary>Starts closing: the animator's "Close", else the fade-out, else ending at once.</summary>
    public virtual void Hide()
    {
        ani ??= GetComponent<Animator>();
        if (ani is not null)
        {
            ani.SetTrigger(CloseTrigger);
            return;
        }
        if (GetComponent<PanelFadeAnimation>() is { } fade) fade.Close(Deactive);
        else Deactive();
    }

    /// <summary>Ends the panel: switched off, off the stack when on top, unregistered and handed back.</summary>
    public virtual void Deactive()
    {
        Node.SetActive(false);
        var manager = PanelManager.Instance;
        manager?.OnPanelHidden(this);
        manager?.DeRegister(this);
        Destroy();
    }

    /// <summary>Opens the panel: the fade-in when it has one, else its object switches on (and its animator opens).</summary>
    public virtual void Active()
    {
        if (GetComponent<PanelFadeAnimation>() is { } fade) fade.Show();
        else Node.SetActive(true);
        var manager = PanelManager.Instance;
        manager?.OnPanelShown(this);
        manager?.Register(this);
    }

    public virtual void ShowAfterAd() { }

    public virtual void Close() => Hide();

    /// <summary>Runs once, right after the panel's instance exists; most panels set their <c>Instance</c> here.</summary>
    public abstract void PostInit();

    public virtual void OnBack()
    {
        if (!overrideBack) Close();
    }

    /// <summary>
    /// Hands the panel's object back to the loader: an instance made by address is destroyed, a panel placed in
    /// the scene stays where it is, switched off, and opens again on its next <c>SetUp</c>.
    /// </summary>
    public void Destroy()
    {
        if (madeByAddress) Assets.ReleaseInstance(Node);
    }

    public void ClearCloseTrigger() => ani?.ResetTrigger(CloseTrigger);

    /// <summary>For clip events: plays the event's sound once.</summary>
    public void PlaySFX(AudioClip? animationEvent) => InterfaceSound.PlayOneShot(animationEvent, 1f);
}
