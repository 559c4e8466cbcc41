using Engine.Rendering;

/// <summary>
/// A floating damage number: thrown up and sideways away from the view's left edge, it punches, shrinks and
/// falls back; busy while shown. Switching it off ends every step at once.
/// </summary>
public sealed class BattleEffectText : Effect.FloatingTextEffect
{
    /// <summary>How fast the throw turns into a fall: the text tops out after 1 / dropRate seconds.</summary>
    public float dropRate = 1f;

    /// <summary>Sideways speed in units a second, varied by a fifth either way.</summary>
    public float strayRate = 1f;

    /// <summary>The text's colour at every start.</summary>
    public Color baseColor = Color.White;

    Vector3 stray;
    float throwSpeed;

    public override Effect.EffectAbstract Active(Vector3 pos, string text)
    {
        if (effectText is not null)
        {
            effectText.Color = baseColor;
            effectText.Text = text;
        }
        Node.Position = pos;
        Node.LocalScale = new Vector3(1f, 1f, 0f);
        SetActive();
        var rng = Rng.Shared;
        throwSpeed = rng.Range(3f, 5f);
        var cameraX = Camera.Main?.Node.Position.X ?? 0f;
        var direction = Node.Position.X >= cameraX - 5f ? 1f : -1f;
        stray = new Vector3(direction * rng.Range(0.8f, 1.2f) * strayRate, throwSpeed, 0f);
        Drift();
        StartMotion(null);
        return this;
    }

    protected override void Drift()
    {
        var dt = Clock.FixedDeltaTime;
        Node.LocalPosition += stray * dt;
        stray.Y -= dt * dropRate * throwSpeed;
    }
}
