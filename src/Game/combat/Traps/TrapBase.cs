using Effect;
using Engine.Physics;

/// <summary>
/// A hazard on the track that hurts the train by a share of its current health; it has points of its own,
/// so some can be shot down, and it shakes when struck.
/// </summary>
public class TrapBase : PointBase, IDamageDealer
{
    const float ShakeTime = 0.15f;
    const int DestroyEffect = 8;

    /// <summary>Percent of the victim's current health that one strike or blast removes.</summary>
    public int baseDamage;

    /// <summary>The layers an explosion searches.</summary>
    public LayerMask mask;

    public bool isShaking;
    public float shakeTimer;
    public float shakePower = 1;

    public virtual Node GetTransform() => Node;

    public virtual Vector3 GetDamagePosition() => Node.Position;

    public virtual void SetUp(Vector2 pos, int healthPoint, int coin)
    {
        defaultHealthPoint = healthPoint;
        HealthPoint = healthPoint;
        Coin = coin;
        Node.LocalPosition = new Vector3(pos, 0);
        Node.SetActive(true);
    }

    /// <summary>The share of the victim's current health that this trap takes, truncated.</summary>
    protected int DamageFor(PointBase victim) => (int)((float)(baseDamage * victim.HealthPoint) / 100f);

    /// <summary>Breaks apart: the wreck effect just above its centre, and the trap is gone.</summary>
    public void Destroy()
    {
        var at = Node.Position + new Vector3(0, 0.3f, 0);
        at.Z = 0;
        EffectSpawner.Instance?.Show(DestroyEffect, at);
        Node.SetActive(false);
    }

    public void Die() => onDie?.Invoke(this);

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>A short squash and jitter of the holder; a new strike during a shake only renews its time.</summary>
    public void Shake(Node holder)
    {
        shakeTimer = ShakeTime;
        if (isShaking) return;
        RunShake(holder).Forget();
    }

    async Task RunShake(Node holder)
    {
        isShaking = true;
        var start = holder.LocalPosition;
        try
        {
            while (shakeTimer >= 0 && holder.Exists())
            {
                var s = 1 + shakeTimer * 0.1f * shakePower / ShakeTime;
                holder.LocalScale = new Vector3(s, s, 1);
                var r = Rng.Shared.InsideUnitCircle();
                var d = shakeTimer * 0.3f * shakePower / ShakeTime;
                holder.LocalPosition = new Vector3(start.X + r.X * d, start.Y + r.Y * d, 0);
                shakeTimer -= Clock.FixedDeltaTime;
                await Wait.NextPhysicsStep();
            }
        }
        finally
        {
            isShaking = false;
        }
    }
}
