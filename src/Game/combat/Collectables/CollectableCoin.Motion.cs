/*
 * Moves a coin in fixed steps and pays it out when a collider with the player tag touches it. A
 * coin with a target must land first; the landing sets a short wait, which the fixed step counts
 * down before flying the coin along a curve. Reaching the curve's end pays nothing here; the touch
 * does.
 */
using Engine.Physics;

public sealed partial class CollectableCoin
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GameUtility.PLAYER_TAG || !Node.ActiveInHierarchy) return;
        var position = Node.Position;
        CollectableEffects.PlayOne(collectSFX, 0.6f);
        Node.SetActive(false);
        // Cleared before the call, so a callback that sets the coin up again keeps its new action.
        var collected = onCollected;
        onCollected = null;
        collected?.Invoke();
        CollectableEffects.Play(CollectableEffects.CoinTaken, new Vector3(position.X, position.Y, 0));
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>A landing keeps a quarter of the sideways speed; the first one after a set-up with a target starts the wait.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (rb is not null) rb.Velocity = new Vector2(rb.Velocity.X * 0.25f, rb.Velocity.Y);
        // A delay above 50 marks a coin still to land; the landing draws one of at most 2, so
        // later bounces leave the curve alone.
        if (target is null || delayFindTarget <= 50) return;
        delayFindTarget = Rng.Shared.Range(0f, 2f);
        startPoint = Node.Position;
        var end = target.Position;
        middlePoint = (startPoint + end) * 0.5f + new Vector3(0, Rng.Shared.Range(1f, 7f), 0);
    }

    public void OnCollisionExit(Collision collision) { }

    public void BatchUpdate() { }

    public void BatchFixedUpdate()
    {
        var dt = Clock.FixedDeltaTime;
        if (hover && coinTransform is not null)
        {
            coinTransform.LocalPosition = hoverPos;
            hoverPos.Y = MathF.Sin(a) * hoverRate;
            // One bob takes 50 steps: 50 * PI / 25 is a full turn.
            a += MathF.PI / 25;
        }
        if (target is null) return;
        if (delayFindTarget > 0)
        {
            delayFindTarget -= dt;
            return;
        }
        if (t >= 1 || !target.Exists()) return;
        var point = GameUtility.CalculatePoint(t, startPoint, middlePoint, target.Position);
        if (rb is not null) rb.MovePosition(new Vector2(point.X, point.Y));
        else Node.Position = point;
        // The flight speeds up: t gains flySpeed a second at a = 1 and nine times that at a = 3.
        t += flySpeed * a * a * dt;
        a = MathF.Min(a + dt, 3);
    }
}
