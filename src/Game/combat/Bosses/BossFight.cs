/// <summary>What the boss behaviours ask of their boss: whether it still fights, and where the target stands.</summary>
public static class BossFight
{
    /// <summary>
    /// Alive, on the field and not on its way out: a boss that is dying or leaving summons and charges no more.
    /// </summary>
    public static bool IsFighting(Character? boss) =>
        boss is { isDead: false } && boss.Node.Exists() && boss.Node.ActiveInHierarchy && boss is not Boss1 { isEnding: true };

    /// <summary>The horizontal distance between the boss and the target.</summary>
    public static float DistanceX(Character boss, ITarget target) => MathF.Abs(target.GetPosition().X - boss.GetPosition().X);

    /// <summary>The first target a ray from the shoot point along its length meets, on the attack handler's target layers.</summary>
    public static Engine.Physics.Collider? Spot(Character boss, float length) =>
        EnemySight.Ray(boss, 0, length, out var hit) ? hit.Collider : null;
}
