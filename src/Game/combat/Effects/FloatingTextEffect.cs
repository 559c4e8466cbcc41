using Engine.Text;

namespace Effect;

/// <summary>
/// Base of the floating texts: busy while shown, each physics step drifts the text its own way and then moves
/// the shared punch and fade on, which hides it at the end. Switching it off ends every step at once.
/// </summary>
public abstract class FloatingTextEffect : EffectAbstract
{
    public WorldText? effectText;

    FloatingTextMotion motion;

    public override bool IsUsing() => Node.ActiveSelf;

    /// <summary>Starts the punch, then a stay of that many milliseconds (none: the fade follows at once).</summary>
    protected void StartMotion(int? stayMilliseconds) => motion.Start(Node, stayMilliseconds);

    /// <summary>One step of the text's own movement; also called once as it starts.</summary>
    protected abstract void Drift();

    protected override void FixedUpdate()
    {
        if (motion.StartedThisStep) return;
        Drift();
        if (motion.Step(Node, effectText)) Node.SetActive(false);
    }

    protected override void Update()
    {
        if (motion.Update(Node, effectText)) Node.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        motion.Stop();
    }

    public Task FadeIn() => effectText is null ? Task.CompletedTask : FloatingTextMotion.FadeIn(effectText, () => Node.ActiveSelf);
}
