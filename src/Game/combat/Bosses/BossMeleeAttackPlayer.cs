/// <summary>
/// The charger: once its spotting ray has found the train it rests, charges, strikes, falls back, and after a
/// set number of charges leaves the fight (fewer on the very first stage). It ends the fight through the
/// heavy boss's drive-off, so it is paired with <see cref="Boss1"/>.
/// </summary>
public class BossMeleeAttackPlayer : CharacterBehaviour
{
    public float findDetectRange = -20;
    public float attackDetectRange = 6;
    public float attackDelay = 2.5f;
    public float attackDeltaTime = 4;
    public int maxAttackCount = 3;
    public int stage1MaxAttackCount = 2;
    public float time;
    public ITarget? target;
    public int attackCount;
    public bool counterPlayer;
    public bool isAttacking;
    public float attackTimer;

    const float SearchInterval = 0.5f;
    const float ChargeSpeed = 2, FallBackSpeed = 0.5f;
    const float FallBackAfter = 2;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (BossMeleeAttackPlayer)base.SetUp(character);
        copy.findDetectRange = findDetectRange;
        copy.attackDelay = attackDelay;
        copy.attackDetectRange = attackDetectRange;
        copy.attackDeltaTime = attackDeltaTime;
        copy.stage1MaxAttackCount = stage1MaxAttackCount;
        var firstStage = (Game.Controller.Instance?.gameController as RunnerGameController)?.stage == 0;
        copy.maxAttackCount = firstStage ? stage1MaxAttackCount : maxAttackCount;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        character.GetMoveHandler().speedMultiply = ChargeSpeed;
    }

    public override void OnUpdate(Character character)
    {
        if (!active || !BossFight.IsFighting(character)) return;
        var move = character.GetMoveHandler();
        var now = EnemySight.Now;
        if (target is null)
        {
            if (now - time > SearchInterval)
            {
                time = now;
                return;
            }
            if (BossFight.Spot(character, findDetectRange) is not { } seen || EnemySight.TargetOn(seen) is not { } found) return;
            target = found;
            move.speedMultiply = 1;
            time = now - attackDelay;
            return;
        }
        if (now - time <= attackDeltaTime) return;
        if (!counterPlayer)
        {
            counterPlayer = true;
            move.speedMultiply = ChargeSpeed;
        }
        if (counterPlayer && !isAttacking)
        {
            if (BossFight.DistanceX(character, target) >= attackDetectRange) return;
            EnemySight.Attack(character, EnemySight.Aim(character, target));
            attackTimer = now;
            isAttacking = true;
            move.speedMultiply = 1;
        }
        if (!isAttacking) return;
        if (now - attackTimer > FallBackAfter) move.speedMultiply = FallBackSpeed;
        if (BossFight.DistanceX(character, target) < MathF.Abs(findDetectRange)) return;
        counterPlayer = false;
        isAttacking = false;
        // A blow cut short (the figure was stopped mid-swing) never landed; the blade is made ready again.
        var attack = character.GetAttackHandler();
        if (attack.isBusy)
        {
            attack.Stop();
            attack.Active();
        }
        move.speedMultiply = 1;
        attackCount++;
        time = now;
        if (attackCount < maxAttackCount) return;
        // The last charge is spent: the boss drives off, out of reach of the guns.
        active = false;
        character.isVunerable = false;
        character.OnDead();
    }

    public static Vector2 DegreeToVector2(float degrees) => EnemySight.DegreeToVector2(degrees);

    public static Vector2 RadianToVector2(float radians) => EnemySight.RadianToVector2(radians);
}
