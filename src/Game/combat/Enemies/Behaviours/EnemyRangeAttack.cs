/// <summary>
/// Sweeps a fan of rays back and forth from the shoot point until one finds a target, then keeps pace with the
/// train and fires at that target for the rest of its life.
/// </summary>
public class EnemyRangeAttack : CharacterBehaviour
{
    public float attackDetectRange = -7;
    public float lookAngle = -90;
    public int scanTime = 8;
    public float deltaAngle;
    public float step = 15;
    public float time;
    public ITarget? target;

    const float ScanInterval = 0.3f;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (EnemyRangeAttack)base.SetUp(character);
        copy.attackDetectRange = attackDetectRange + Rng.Shared.Range(-4f, 0f);
        copy.lookAngle = lookAngle;
        copy.scanTime = scanTime;
        return copy;
    }

    public override void OnActive(Character character) => active = true;

    public override void OnUpdate(Character character)
    {
        if (!active) return;
        if (target is not null)
        {
            if (!target.IsDead()) EnemySight.Attack(character, EnemySight.Aim(character, target));
            return;
        }
        if (!EnemySight.MayScan(ref time, ScanInterval)) return;
        for (var i = 0; i < scanTime; i++)
        {
            var hit = EnemySight.Ray(character, lookAngle * -0.5f - deltaAngle, attackDetectRange, out var ray);
            if (deltaAngle >= MathF.Abs(lookAngle)) deltaAngle = 0;
            deltaAngle += step;
            if (!hit) continue;
            target = EnemySight.TargetOn(ray.Collider);
            character.GetMoveHandler().speedMultiply = 1;
            return;
        }
    }

    public static Vector2 DegreeToVector2(float degrees) => EnemySight.DegreeToVector2(degrees);

    public static Vector2 RadianToVector2(float radians) => EnemySight.RadianToVector2(radians);
}
