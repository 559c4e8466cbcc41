using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;

/// <summary>
/// A particle effect with an optional sound: busy while its particle system plays. Templates always give it a
/// system; a weapon may also keep one of its own and start it directly, outside the pool.
/// </summary>
public sealed class NormalEffect : Effect.EffectAbstract
{
    public ParticleSystem? ps;

    /// <summary>One of these plays at each start; none when empty.</summary>
    public AudioClip[]? clip;

    public float soundVol = 1f;

    public override void Active()
    {
        SetActive();
        ps?.Play();
        PlayRandom(clip, soundVol);
    }

    public override Effect.EffectAbstract Active(Vector3 pos)
    {
        Node.Position = pos;
        Active();
        return this;
    }

    public override Effect.EffectAbstract Active(SkeletonAnimation renderer) => ActiveOn(renderer);

    public override Effect.EffectAbstract Active(SpriteRenderer sr) => ActiveOn(sr);

    // The particles rise from the visible area of the renderer, wherever the effect itself stands.
    Effect.EffectAbstract ActiveOn(IEmissionShapeSource source)
    {
        SetActive();
        if (ps is not null)
        {
            ps.Shape.Kind = EmissionShapeKind.Source;
            ps.Shape.Source = source;
            ps.Play();
        }
        PlayRandom(clip, soundVol);
        return this;
    }

    public override bool IsUsing() => ps is not null && ps.IsPlaying;
}
