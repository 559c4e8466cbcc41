using Engine.Physics;

/// <summary>
/// Fires a few aimed shots at the train when it is near, then switches to its second weapon for one shot,
/// rests, and switches back.
/// </summary>
public class AttackMainPlayer : CharacterBehaviour
{
    public float last;
    public float interval;
    public float radius;
    public int shotUntilUltiWeapon = 3;
    public Vector3 pos;
    public int shot;
    public bool isUltiReady;

    readonly Collider[] colliders = new Collider[1];

    /// <summary>Extra rest after the second weapon's shot, in seconds.</summary>
    const float UltiRest = 3;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (AttackMainPlayer)base.SetUp(character);
        copy.interval = interval;
        copy.radius = radius;
        copy.shotUntilUltiWeapon = shotUntilUltiWeapon;
        return copy;
    }

    public override void OnUpdate(Character character)
    {
        if (!active || EnemySight.Now - last < interval) return;
        last = EnemySight.Now;
        pos = character.GetPosition();
        if (EnemySight.FirstAround(pos, radius, character.GetAttackHandler().targetMask, colliders) is not { } target) return;
        if (!isUltiReady && shot < shotUntilUltiWeapon)
        {
            EnemySight.Attack(character, EnemySight.Direction(character.GetShootPoint().Position, target.GetPosition()));
            shot++;
        }
        else if (!isUltiReady)
        {
            shot = 0;
            character.SetWeapon(character.weapons[1], 1, character.attackAnims[1]).Forget();
            isUltiReady = true;
        }
        else if (shot == 0)
        {
            EnemySight.Attack(character, character.GetAttackDirection());
            shot = 1;
            last = EnemySight.Now + UltiRest;
        }
        else
        {
            character.SetWeapon(character.weapons[0], 0, character.attackAnims[0]).Forget();
            isUltiReady = false;
            shot = 0;
        }
    }
}
