using Engine.Physics;

/// <summary>
/// Runs up to the train once it is near, and at striking distance attacks without aiming: a blade swing, or a
/// blast of itself.
/// </summary>
public class AttackNearbyPlayer : CharacterBehaviour
{
    public float attackDetectRange = 5;
    public float foundDetectRange = 10;
    public float delayAttack = 2;
    public Collider[] colliders = new Collider[1];
    public float time;
    public bool moveToTarget;
    public bool foundTarget;
    public ITarget? target;

    const float CheckInterval = 0.3f;
    const float SearchRadius = 100;

    /// <summary>Where it stands beside the train: behind the rear, at its own height or on the roof when it comes from above.</summary>
    const float StandOffX = 7, HighAbove = 2;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (AttackNearbyPlayer)base.SetUp(character);
        copy.attackDetectRange = attackDetectRange;
        copy.foundDetectRange = foundDetectRange;
        copy.delayAttack = delayAttack;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        time = EnemySight.Now + delayAttack;
        target = EnemySight.FirstAround(character.GetPosition(), SearchRadius, character.GetAttackHandler().targetMask, colliders);
    }

    public override void OnUpdate(Character character)
    {
        if (!active || target is null) return;
        if (foundTarget)
        {
            // No aim, straight ahead: a blade sweeps along its facing, and finds nothing along no direction at all.
            EnemySight.Attack(character, character.GetAttackDirection());
            return;
        }
        if (!EnemySight.Due(ref time, CheckInterval)) return;
        var move = character.GetMoveHandler();
        if (!moveToTarget)
        {
            if (!EnemySight.WithinX(character, target, foundDetectRange)) return;
            moveToTarget = true;
            var high = character.GetPosition().Y - target.GetPosition().Y >= HighAbove;
            var r = high ? Rng.Shared.Range(2.5f, 4f) : Rng.Shared.Range(-1f, 1f);
            move.LockOn(target.GetTransform(), new Vector3(StandOffX, r, 0));
            return;
        }
        if (!EnemySight.WithinX(character, target, attackDetectRange)) return;
        foundTarget = true;
        move.DetachFromTarget();
        move.speedMultiply = 1;
    }
}
