using Engine.Animation;

/// <summary>
/// The summoner whose minions come on a frame of its summon animation ("summon_tracking"), side by side in a
/// row across its front, and that charges fast and falls back slowly.
/// </summary>
public class BossQuelloraAttackPlayer : BossSummonCharge
{
    public const string SummonEvent = "summon_tracking";

    public float spawnOffset = 0.5f;

    const int MinionWait = 200;

    protected override float ChargeSpeed => 2;
    protected override float FallBackSpeed => 0.4f;
    protected override WaitPoint ChargeCheck => WaitPoint.Update;
    protected override int MinionInterval => MinionWait;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (BossQuelloraAttackPlayer)base.SetUp(character);
        copy.spawnOffset = spawnOffset;
        return copy;
    }

    public override void OnDeactive(Character character)
    {
        if (this.character is not null) this.character.GetAnimationHandler().onTriggerEvent -= OnEvent;
        base.OnDeactive(character);
    }

    protected override Vector3 MinionPosition(Vector3 boss, int i) =>
        new(boss.X + spawnOffset * (i - totalSpawn / 2), boss.Y, boss.Z);

    protected override Task CallUp(CancellationToken token)
    {
        PlaySummon();
        var animation = character!.GetAnimationHandler();
        animation.onTriggerEvent -= OnEvent;
        animation.onTriggerEvent += OnEvent;
        return Task.CompletedTask;
    }

    /// <summary>The summon's frame brings the group; any other event first ends the listening without one.</summary>
    public void OnEvent(AnimationEvent e)
    {
        if (character is not null) character.GetAnimationHandler().onTriggerEvent -= OnEvent;
        if (e.Name != SummonEvent || cancellation is null) return;
        SummonGroup(cancellation.Token).Forget();
    }
}
