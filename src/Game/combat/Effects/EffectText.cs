using Engine.Text;

/// <summary>
/// A floating text that rises and slows, punches, stays a moment and then shrinks away; busy while shown.
/// Hiding it stops the rise at once; a later start takes the text over from an unfinished sequence.
/// </summary>
public sealed class EffectText : Effect.EffectAbstract
{
    public WorldText? effectText;

    /// <summary>Starting upward speed in units a second; it slows by one unit a second each second.</summary>
    public float flyRate = 1f;

    /// <summary>Milliseconds the text stays after its punch.</summary>
    public int killTime = 200;

    // Each start counts up, so a sequence left over from an earlier start stops touching the text.
    int run;

    public override Effect.EffectAbstract Active(Vector3 pos, string text)
    {
        SetColor(Color.White);
        if (effectText is not null) effectText.Text = text;
        Node.Position = pos;
        Node.LocalScale = new Vector3(1f, 1f, 0f);
        SetActive();
        Play(++run).Forget();
        return this;
    }

    public override Effect.EffectAbstract SetColor(Color color)
    {
        if (effectText is not null) effectText.Color = color;
        return this;
    }

    public override bool IsUsing() => Node.ActiveSelf;

    async Task Play(int id)
    {
        bool Ours() => id == run;
        Rise(id).Forget();
        await FloatingTextMotion.Punch(Node, Ours);
        if (!Ours()) return;
        await Wait.Delay(killTime);
        if (!Ours() || effectText is null) return;
        await FloatingTextMotion.ShrinkAndFade(effectText, Ours);
        if (Ours()) Node.SetActive(false);
    }

    async Task Rise(int id)
    {
        var m = new Vector3(0f, flyRate, 0f);
        while (Node.ActiveSelf && id == run)
        {
            var dt = Clock.FixedDeltaTime;
            Node.LocalPosition += m * dt;
            m.Y -= dt;
            await Wait.NextPhysicsStep();
        }
    }

    public Task FadeIn() => effectText is null ? Task.CompletedTask : FloatingTextMotion.FadeIn(effectText, () => Node.ActiveSelf);
}
