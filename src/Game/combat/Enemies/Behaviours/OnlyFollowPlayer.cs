/// <summary>Looks for the train with a fan of rays and, once it has seen it, keeps pace with it; it never attacks.</summary>
public class OnlyFollowPlayer : CharacterBehaviour
{
    public float detectRange = -7;
    public float lookAngle = -90;
    public int scanTime = 8;
    public float time;
    public ITarget? target;

    const float ScanInterval = 0.5f;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (OnlyFollowPlayer)base.SetUp(character);
        // Each copy draws its own range, up to 4 below the template's, so the default -7 ends
        // between -11 and -7; the template's value stays unchanged.
        copy.detectRange = detectRange + Rng.Shared.Range(-4f, 0f);
        copy.lookAngle = lookAngle;
        copy.scanTime = scanTime;
        return copy;
    }

    public override void OnActive(Character character) => active = true;

    public override void OnUpdate(Character character)
    {
        if (!active || target is not null || !EnemySight.MayScan(ref time, ScanInterval)) return;
        for (var i = 0; i < scanTime; i++)
        {
            // The sign of lookAngle sets the sweep direction: -90 with 8 rays starts at 45 degrees
            // and goes down by 11.25 a ray to -33.75.
            if (!EnemySight.Ray(character, lookAngle / scanTime * i + lookAngle * -0.5f, detectRange, out var ray)) continue;
            // A target found here ends the scanning for good, as OnUpdate returns early while one
            // is held and nothing in this class clears it.
            target = EnemySight.TargetOn(ray.Collider);
            character.GetMoveHandler().speedMultiply = 1;
            return;
        }
    }

    public static Vector2 DegreeToVector2(float degrees) => EnemySight.DegreeToVector2(degrees);

    public static Vector2 RadianToVector2(float radians) => EnemySight.RadianToVector2(radians);
}
