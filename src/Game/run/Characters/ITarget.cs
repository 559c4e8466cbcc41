/// <summary>Whatever can be aimed at and hit: fighters, shootable walls, enemy projectiles, traps and items.</summary>
public interface ITarget
{
    Node GetTransform();

    /// <summary>The middle of the body, where aim points.</summary>
    Node GetMidTransform();

    Vector3 GetPosition();

    /// <summary>Deals a hit; the attacker is credited with it and the dealer carries it, both may be absent.</summary>
    void GetHit(PointBase? attacker, int damage, IDamageDealer? dealer);

    bool IsDead();
}
