/// <summary>Fires at the first target a fan of rays from the shoot point meets; allies on the train use it too.</summary>
public class AttackEnemyInRange : CharacterBehaviour
{
    public float range;
    public float lookAngle;
    public int scanTime = 8;
    public float time;

    const float ScanInterval = 0.3f;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (AttackEnemyInRange)base.SetUp(character);
        copy.range = range;
        copy.lookAngle = lookAngle;
        copy.scanTime = scanTime;
        return copy;
    }

    public override void OnActive(Character character) => active = true;

    public override void OnUpdate(Character character)
    {
        if (!active || !EnemySight.MayScan(ref time, ScanInterval) || scanTime <= 0) return;
        for (var i = 0; i < scanTime; i++)
        {
            // The fan starts at minus half of lookAngle and stops one step short of plus half:
            // with 90 degrees and 8 rays the step is 11.25, so the rays run from -45 to 33.75.
            if (!EnemySight.Ray(character, lookAngle / scanTime * i + lookAngle * -0.5f, range, out var ray)) continue;
            if (EnemySight.TargetOf(ray.Collider) is { } target) EnemySight.Attack(character, EnemySight.Aim(character, target));
            // The first ray that meets anything ends the scan, even when its collider yields no
            // target to attack, so later angles wait for the next scan.
            return;
        }
    }

    public static Vector2 DegreeToVector2(float degrees) => EnemySight.DegreeToVector2(degrees);

    public static Vector2 RadianToVector2(float radians) => EnemySight.RadianToVector2(radians);
}
