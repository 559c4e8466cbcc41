/// <summary>
/// The summoner that drops its minions one after another in a column, half a second into its summon, charges
/// at a steadier pace, and takes its minions with it when it dies.
/// </summary>
public class BossToiletMeleeAttackPlayer : BossSummonCharge
{
    public Vector2 spawnSpacing = new(0, 0.5f);
    public int spawnDeltaTime = 200;

    const int DropDelay = 500;

    public BossToiletMeleeAttackPlayer()
    {
        totalSpawn = 3;
        enemyId = 22;
    }

    protected override float ChargeSpeed => 1.5f;
    protected override float FallBackSpeed => 0.6f;
    protected override WaitPoint ChargeCheck => WaitPoint.PhysicsStep;
    protected override int MinionInterval => spawnDeltaTime;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (BossToiletMeleeAttackPlayer)base.SetUp(character);
        copy.spawnSpacing = spawnSpacing;
        copy.spawnDeltaTime = spawnDeltaTime;
        return copy;
    }

    protected override Vector3 MinionPosition(Vector3 boss, int i) =>
        new(boss.X + spawnSpacing.X * i, boss.Y + spawnSpacing.Y * i, boss.Z);

    protected override async Task CallUp(CancellationToken token)
    {
        PlaySummon();
        await Wait.Delay(DropDelay, token);
        await Wait.NextPhysicsStep(token);
        await SummonGroup(token);
    }

    // The summon plays once at once and again when the next summon's wait is over.
    protected override void AfterFallBack() => PlaySummon();

    /// <summary>The boss falls and its minions with it; their deaths no longer start a charge.</summary>
    public override void OnDead(Character character)
    {
        Stop();
        foreach (var minion in allies.ToArray()) minion.Dead();
        allies.Clear();
    }
}
