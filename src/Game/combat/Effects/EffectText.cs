/// <summary>
/// A floating text that rises and slows, punches, stays a moment and then shrinks away; busy while shown.
/// Hiding it stops the rise at once; a later start takes the text over from an unfinished sequence.
/// </summary>
public sealed class EffectText : Effect.FloatingTextEffect
{
    /// <summary>Starting upward speed in units a second; it slows by one unit a second each second.</summary>
    public float flyRate = 1f;

    /// <summary>Milliseconds the text stays after its punch.</summary>
    public int killTime = 200;

    Vector3 rise;

    public override Effect.EffectAbstract Active(Vector3 pos, string text)
    {
        SetColor(Color.White);
        if (effectText is not null) effectText.Text = text;
        Node.Position = pos;
        Node.LocalScale = new Vector3(1f, 1f, 0f);
        SetActive();
        // A later start takes the text over: the rise and the punch begin again.
        rise = new Vector3(0f, flyRate, 0f);
        Drift();
        StartMotion(killTime);
        return this;
    }

    public override Effect.EffectAbstract SetColor(Color color)
    {
        if (effectText is not null) effectText.Color = color;
        return this;
    }

    protected override void Drift()
    {
        var dt = Clock.FixedDeltaTime;
        Node.LocalPosition += rise * dt;
        rise.Y -= dt;
    }
}
