/*
 * Takes damage as a target until its health is spent, then plays a timed break-up and opens the
 * way. SetUp arms the wall with health, its intact sprite and an enabled collider; GetHit
 * subtracts damage and starts Destroy, which runs on across frames and leaves the node active.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

/// <summary>A shootable wall across the track: it cracks through a few bursts, then stays in place, broken and passable.</summary>
public sealed class BorderWall : PointBase, ITarget
{
    public Node? t;
    public bool isDestroyed;

    /// <summary>Element 0 the intact wall, element 1 the broken one.</summary>
    public Sprite[] wallSprites = [];
    public SpriteRenderer? mainSR;
    public ParticleSystem? destroyPs;
    public ParticleSystem[] preDestroyPs = [];
    public AudioClip? destroySFX;
    public AudioClip? preDestroySFX;

    Node Cached => t ??= Node;

    public Node GetTransform() => Cached;

    public Node GetMidTransform() => Cached;

    public Vector3 GetPosition() => Cached.Position;

    public bool IsDead() => isDestroyed;

    public void SetUp(int healthPoint)
    {
        isDestroyed = false;
        maxReachedHP = healthPoint;
        HealthPoint = healthPoint;
        if (mainSR is not null && wallSprites.Length > 0) mainSR.Sprite = wallSprites[0];
        if (Node.GetComponent<PolygonCollider>() is { } collider) collider.Enabled = true;
        Node.SetActive(true);
    }

    public void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer)
    {
        if (isDestroyed) return;
        HealthPoint -= damage;
        if (HealthPoint <= 0) Destroy().Forget();
    }

    public async Task Destroy()
    {
        if (isDestroyed) return;
        // Set before the first wait, so hits landing during the bursts return early and the
        // break-up runs once.
        isDestroyed = true;
        var sound = Sound.Controller.Instance;
        // Bursts come 150 ms apart; three of them would keep the collider on for about 450 ms
        // before onDie is raised.
        foreach (var ps in preDestroyPs)
        {
            ps.Play();
            CameraController.Instance?.ShakeCam(10f, 0.2f, 1f);
            sound?.PlayOneShot(preDestroySFX, 0.7f);
            await Wait.Delay(150);
        }
        onDie?.Invoke(this);
        if (mainSR is not null && wallSprites.Length > 1) mainSR.Sprite = wallSprites[1];
        // Only the collider is switched off; the node stays active to show the broken sprite, and
        // SetUp enables the collider again.
        if (Node.GetComponent<PolygonCollider>() is { } collider) collider.Enabled = false;
        sound?.PlayOneShot(destroySFX, 1f);
        destroyPs?.Play();
        CameraController.Instance?.ShakeCam(10f, 0.5f, 1.5f);
        sound?.PlayOneShot(preDestroySFX, 0.7f);
    }
}
