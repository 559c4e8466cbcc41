/*
 * Counts spaced hits and, at the fifth, swaps the door for the tunnel node. OnEnable restores the
 * full count, GetHit takes one off per accepted hit, and Destroy hides the door, shows the tunnel
 * and plays the explosion.
 */
using Engine.Audio;
using Engine.Particles;

/// <summary>A door on the track that five counted hits break open onto a tunnel; each shot counts one, whatever its damage.</summary>
public sealed class BreakableDoor : PointBase, ITarget
{
    const int Hits = 5;
    const float HitGap = 0.15f;

    public float lastHit;
    public Node? tunelObj;
    public ParticleSystem? explodePS;
    public ParticleSystem? impactPS;
    public AudioClip[] impactSFXs = [];
    public AudioClip? explodeSFX;
    public bool isDead;

    protected override void OnEnable()
    {
        isDead = false;
        defaultHealthPoint = Hits;
        HealthPoint = Hits;
    }

    public Node GetTransform() => Node;

    public Node GetMidTransform() => Node;

    public Vector3 GetPosition() => Node.Position;

    public bool IsDead() => isDead;

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        // Hits within 0.15 s of the last counted one are dropped, shake included, so even rapid
        // fire needs at least 0.6 s from the first counted hit to the fifth.
        if (Clock.Time - lastHit <= HitGap) return;
        lastHit = (float)Clock.Time;
        GameUtility.Shake(Node, 0.15f, 0.6f, 0.2f);
        HealthPoint -= 1;
        if (HealthPoint <= 0)
        {
            Destroy();
            return;
        }
        CameraController.Instance?.ShakeCam(5f, 0.3f, 1f);
        if (impactSFXs.Length > 0) Sound.Controller.Instance?.PlayOneShot(impactSFXs[Rng.Shared.Range(0, impactSFXs.Length)], 1f);
        impactPS?.Play();
    }

    /// <summary>
    /// Runs once per enabling: isDead blocks repeats until OnEnable clears it.
    /// </summary>
    public void Destroy()
    {
        if (isDead) return;
        isDead = true;
        CameraController.Instance?.ShakeCam(10f, 0.7f, 2f);
        Sound.Controller.Instance?.PlayOneShot(explodeSFX, 1f);
        Node.SetActive(false);
        tunelObj?.SetActive(true);
        explodePS?.Play();
    }
}
