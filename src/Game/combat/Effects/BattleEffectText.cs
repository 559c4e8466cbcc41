using Engine.Rendering;
using Engine.Text;

/// <summary>
/// A floating damage number: thrown up and sideways away from the view's left edge, it punches, shrinks and
/// falls back; busy while shown. Switching it off ends every step at once.
/// </summary>
public sealed class BattleEffectText : Effect.EffectAbstract
{
    public WorldText? effectText;

    /// <summary>How fast the throw turns into a fall: the text tops out after 1 / dropRate seconds.</summary>
    public float dropRate = 1f;

    /// <summary>Sideways speed in units a second, varied by a fifth either way.</summary>
    public float strayRate = 1f;

    /// <summary>The text's colour at every start.</summary>
    public Color baseColor = Color.White;

    public CancellationTokenSource? disableCancellation;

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
        Play().Forget();
        return this;
    }

    public override bool IsUsing() => Node.ActiveSelf;

    protected override void OnEnable() => disableCancellation = new CancellationTokenSource();

    protected override void OnDisable()
    {
        base.OnDisable();
        disableCancellation?.Cancel();
    }

    protected override void OnDestroy() => CancellationExtensions.CancelAndDispose(ref disableCancellation);

    async Task Play()
    {
        var token = disableCancellation?.Token ?? CancellationToken.None;
        Stray(token).Forget();
        await FloatingTextMotion.Punch(Node, Always, token);
        if (effectText is not null) await FloatingTextMotion.ShrinkAndFade(effectText, Always, token);
        Node.SetActive(false);
    }

    static bool Always() => true;

    async Task Stray(CancellationToken token)
    {
        var rng = Rng.Shared;
        var u = rng.Range(3f, 5f);
        var cameraX = Camera.Main?.Node.Position.X ?? 0f;
        var direction = Node.Position.X >= cameraX - 5f ? 1f : -1f;
        var m = new Vector3(direction * rng.Range(0.8f, 1.2f) * strayRate, u, 0f);
        while (Node.ActiveSelf)
        {
            var dt = Clock.FixedDeltaTime;
            Node.LocalPosition += m * dt;
            m.Y -= dt * dropRate * u;
            await Wait.NextPhysicsStep(token);
        }
    }

    public Task FadeIn() => effectText is null ? Task.CompletedTask : FloatingTextMotion.FadeIn(effectText, Always, disableCancellation?.Token ?? default);
}
