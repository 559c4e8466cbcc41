using Engine.Audio;
using Engine.Particles;

/// <summary>
/// Several particle systems that emit from one rectangle standing on the effect's position, sized by the caller,
/// such as dust and chunks from a brick wall. The first system decides whether the effect is busy.
/// </summary>
public sealed class EffectPackHandler : Effect.EffectAbstract
{
    public ParticleSystem[] psList = [];

    public AudioClip[]? clip;

    public float soundVol = 1f;

    public override Effect.EffectAbstract Active(Vector3 pos, Vector2 size)
    {
        Node.Position = pos;
        SetActive();
        foreach (var ps in psList)
        {
            ps.Shape.Scale = new Vector3(size.X, size.Y, 0f);
            ps.Shape.Position = new Vector3(0f, size.Y * 0.5f, 0f);
            // Each system plays alone: the pack lists every one it starts.
            ps.Play(withChildren: false);
        }
        PlayRandom(clip, soundVol);
        return this;
    }

    public override bool IsUsing() => psList.Length > 0 && psList[0].IsPlaying;
}
