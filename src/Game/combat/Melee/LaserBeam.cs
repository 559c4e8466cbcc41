/*
 * Draws a beam that ends at the first collider its ray meets, or at full range, and damages what
 * it meets. SetUp gives the first two lines the two points that Beam, called from Update, fills
 * each frame. The drawing follows every frame, while the damage waits for the burn timer. Stop
 * empties those lines again and hides the node.
 */
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

/// <summary>A continuous laser from the owner's shoot point along +x that burns what its ray touches, at most 40 times a second.</summary>
public class LaserBeam : Component, IDamageDealer
{
    const float MostBurnsPerSecond = 40;

    public ParticleSystem? startPs;
    public ParticleSystem? endPs;
    public ParticleSystem? chargePs;
    public LineRenderer[] lines = [];
    public float burnTime = 1;
    public float range = 5;
    public LayerMask mask;
    public WeaponBase? weapon;
    public AudioSource? audioSource;

    /// <summary>0 switches the damage off and lets the ray pass through everything.</summary>
    public int overrideDamage;

    public float lastBurnTime;

    public void SetUp(WeaponBase weapon, Node holder, float fireRate, int overrideDamage)
    {
        this.weapon = weapon;
        this.overrideDamage = overrideDamage;
        mask = weapon.mask;
        Node.SetParent(holder, false);
        Node.LocalPosition = Vector3.Zero;
        Node.SetActive(true);
        BeamParts.Start(startPs);
        BeamParts.Start(endPs);
        // The cap keeps the wait from falling below 0.025 seconds: a rate of 10 gives 0.1, while a
        // rate of 100 is cut to 40 and gives 0.025.
        burnTime = 1 / MathF.Min(fireRate, MostBurnsPerSecond);
        for (var i = 0; i < 2 && i < lines.Length; i++) lines[i].PositionCount = 2;
        BeamParts.StartSound(audioSource);
    }

    public void Stop()
    {
        endPs?.Stop();
        startPs?.Stop();
        for (var i = 0; i < 2 && i < lines.Length; i++) lines[i].PositionCount = 0;
        audioSource?.Stop();
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (weapon?.character is not { } owner) return;
        if (weapon.knockBack != 0) CameraController.Instance?.ShakeCam(5, weapon.knockBackTime, weapon.knockBack);
        Beam(owner.GetShootPoint().Position, Vector3.UnitX);
    }

    public void Beam(Vector3 start, Vector3 direction)
    {
        SetLinePosition(0, start);
        if (Physics.Raycast(start.XY(), direction.XY(), range, mask, out var hit) && overrideDamage != 0)
        {
            var end = new Vector3(hit.Point, 0);
            SetLinePosition(1, end);
            // Moved before the hit below, because GetDamagePosition reads this node and a struck
            // target that asks for it gets the current contact point.
            if (endPs is not null) endPs.Node.Position = end;
            if ((float)Clock.Time - lastBurnTime > burnTime)
            {
                if (hit.Collider.GetComponent<ITarget>() is { } target && weapon is not null)
                    target.GetHit(weapon.character, weapon.GetDamage(), this);
                // Restarts the wait even when the collider carries no ITarget, so a plain obstacle
                // also uses up a burn.
                lastBurnTime = (float)Clock.Time;
            }
            return;
        }
        var far = start + direction * range;
        SetLinePosition(1, far);
        if (endPs is not null) endPs.Node.Position = far;
    }

    public void SetLinePosition(int index, Vector3 position)
    {
        // Lines with too few points are skipped, such as those Stop has emptied.
        foreach (var line in lines)
            if (index < line.PositionCount) line.SetPosition(index, position);
    }

    public Node GetTransform() => Node;

    public Vector3 GetDamagePosition() => endPs?.Node.Position ?? Node.Position;
}
