/// <summary>Fires straight ahead at a steady rhythm, whatever is there.</summary>
public class EnemyStandAttack : CharacterBehaviour
{
    public float last;
    public float timeBetweenFire = 1.5f;
    public float delay = 0.75f;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (EnemyStandAttack)base.SetUp(character);
        copy.delay = delay;
        copy.timeBetweenFire = timeBetweenFire;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        // Backdating the last shot shortens the first wait to timeBetweenFire minus delay: 1.5 -
        // 0.75 = 0.75 seconds by default. A delay of timeBetweenFire or more fires at the first
        // update.
        last = EnemySight.Now - delay;
    }

    public override void OnUpdate(Character character)
    {
        if (!active || EnemySight.Now - last < timeBetweenFire) return;
        EnemySight.Attack(character, character.GetAttackDirection());
        // Counted from the actual shot, so a late update is not caught up with extra shots.
        last = EnemySight.Now;
    }
}
