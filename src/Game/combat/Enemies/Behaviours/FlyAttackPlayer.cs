using Engine.Physics;

/// <summary>A flyer that finds the train when it appears, closes in, and once within range keeps pace and fires at it.</summary>
public class FlyAttackPlayer : CharacterBehaviour
{
    public float attackDetectRange = -7;
    public float delayAttack = 2;
    public Collider[] colliders = new Collider[1];
    public float time;
    public ITarget? target;
    public bool foundTarget;

    const float CheckInterval = 0.3f;
    const float SearchRadius = 100;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (FlyAttackPlayer)base.SetUp(character);
        copy.attackDetectRange = attackDetectRange + Rng.Shared.Range(-2f, 2f);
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
        // Nothing in the target layers when it appeared: it simply flies on.
        if (!active || target is null) return;
        if (foundTarget)
        {
            if (!target.IsDead()) EnemySight.Attack(character, EnemySight.Aim(character, target));
            return;
        }
        if (!EnemySight.Due(ref time, CheckInterval) || !EnemySight.WithinX(character, target, attackDetectRange)) return;
        character.GetMoveHandler().speedMultiply = 1;
        foundTarget = true;
    }
}
