using Effect;
using Engine.Physics;

/// <summary>When its enemy dies, a blast hurts what stands around it with the enemy's attack damage.</summary>
public class ExplodeOnDead : CharacterBehaviour
{
    public float blastRadius = 3;
    public LayerMask targetMask;
    public Collider[] colliders = new Collider[10];

    const int BlastEffect = 4;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (ExplodeOnDead)base.SetUp(character);
        copy.blastRadius = blastRadius;
        copy.targetMask = targetMask;
        return copy;
    }

    public override void OnActive(Character character) => active = true;

    public override void OnDead(Character character)
    {
        var at = character.GetMidTransform().Position;
        var damage = (int)character.stat.attackDamage;
        var lifeAtStart = (character as EnemyBase)?.life ?? 0;
        EffectSpawner.Instance?.Get(BlastEffect, effect =>
        {
            // An effect delivered after the enemy came back from the pool belongs to a finished life.
            if (character is EnemyBase enemy && enemy.life != lifeAtStart) return;
            effect.Active(at);
            Blast(character, at, damage);
        });
    }

    void Blast(Character character, Vector3 at, int damage)
    {
        var count = Physics.OverlapCircle(new Vector2(at.X, at.Y), blastRadius, colliders, targetMask);
        for (var i = 0; i < count; i++)
        {
            EnemySight.TargetOn(colliders[i])?.GetHit(character, damage, character);
            colliders[i] = null!;
        }
    }
}
