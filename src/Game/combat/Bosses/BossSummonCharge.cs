using Effect;

/// <summary>
/// The cycle of a boss that summons and charges: once the train is within reach it calls up a group of minions;
/// when the last of them has fallen it charges the train, strikes once, falls back out of reach and summons
/// again. The two summoners differ in how the minions come and in their speeds. One charge runs at a time and
/// none starts while minions are still coming; a boss that is dying, leaving or gone starts nothing more.
/// </summary>
public abstract class BossSummonCharge : CharacterBehaviour
{
    public float findDetectRange = 20;
    public float attackDetectRange = 5;
    public float attackDeltaTime = 4;
    public int totalSpawn = 2;
    public int enemyId;
    public int chargeDelayTime = 2000;
    public int summonDelayTime = 2000;
    public Character? character;
    public CancellationTokenSource? cancellation;
    public Engine.Physics.Collider[] colliders = new Engine.Physics.Collider[1];
    public ITarget? target;
    public float lastAttackTime;
    public List<Character> allies = [];
    public bool foundTarget;

    /// <summary>Whether minions are still being called up.</summary>
    public bool isSummoning;

    /// <summary>Whether a charge (with its strike and fall-back) is under way.</summary>
    public bool isCharging;

    const float SearchInterval = 0.5f;
    const float SearchRadius = 100;
    const int FirstSummonDelay = 200;
    const int AppearEffect = 52;

    /// <summary>A strike that has not landed in this long was lost (the figure was stopped mid-swing).</summary>
    const float StrikeTimeout = 3f;

    protected abstract float ChargeSpeed { get; }
    protected abstract float FallBackSpeed { get; }

    /// <summary>Where minion <paramref name="i"/> of the group stands, from the boss's position.</summary>
    protected abstract Vector3 MinionPosition(Vector3 boss, int i);

    /// <summary>The wait after each minion, in milliseconds of game time.</summary>
    protected abstract int MinionInterval { get; }

    /// <summary>Plays the summon and brings the group on when its moment comes.</summary>
    protected abstract Task CallUp(CancellationToken token);

    protected CancellationToken Token => cancellation?.Token ?? new CancellationToken(true);

    protected bool Fighting => BossFight.IsFighting(character);

    protected EnemyGenerator? Generator => (Game.Controller.Instance?.gameController as RunnerGameController)?.enemyGenerator;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (BossSummonCharge)base.SetUp(character);
        copy.findDetectRange = findDetectRange;
        copy.attackDetectRange = attackDetectRange;
        copy.attackDeltaTime = attackDeltaTime;
        copy.summonDelayTime = summonDelayTime;
        copy.chargeDelayTime = chargeDelayTime;
        copy.totalSpawn = totalSpawn;
        copy.enemyId = enemyId;
        copy.character = character;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        PointBase.onDie -= OnDie;
        PointBase.onDie += OnDie;
        cancellation = new CancellationTokenSource();
        target = EnemySight.FirstAround(character.GetPosition(), SearchRadius, character.GetAttackHandler().targetMask, colliders);
    }

    public override void OnDeactive(Character character) => Stop();

    /// <summary>Ends the cycle: no more deaths heard, every pending step dropped.</summary>
    protected void Stop()
    {
        PointBase.onDie -= OnDie;
        CancellationExtensions.CancelAndDispose(ref cancellation);
    }

    public override void OnUpdate(Character character)
    {
        if (foundTarget)
        {
            DropLeftMinions();
            return;
        }
        // Without a target there is nothing to measure against; the cycle waits for none.
        if (!active || target is null || !Fighting) return;
        if (EnemySight.Now - lastAttackTime > SearchInterval)
        {
            lastAttackTime = EnemySight.Now;
            return;
        }
        if (BossFight.DistanceX(character, target) >= findDetectRange) return;
        character.GetMoveHandler().speedMultiply = 1;
        foundTarget = true;
        Summon(FirstSummonDelay).Forget();
    }

    /// <summary>After the delay, the summon: its animation, and the group when its moment comes.</summary>
    public async Task Summon(int delay)
    {
        var token = Token;
        await Wait.Delay(delay, token);
        await Wait.NextPhysicsStep(token);
        if (!Fighting || isSummoning) return;
        await CallUp(token);
    }

    /// <summary>Calls up the group one after another, then charges if the group is already gone.</summary>
    protected async Task SummonGroup(CancellationToken token)
    {
        if (isSummoning || !Fighting || Generator is not { } generator || character is not EnemyBase boss) return;
        isSummoning = true;
        try
        {
            for (var i = 0; i < totalSpawn && Fighting; i++)
            {
                var minion = await generator.SpawnEnemy(MinionPosition(boss.GetPosition(), i), enemyId, boss.enemyLevel);
                token.ThrowIfCancellationRequested();
                if (minion.isDead) continue;
                allies.Add(minion);
                EffectSpawner.Instance?.ShowOn(AppearEffect, minion.GetPosition(), minion.Node);
                await Wait.Delay(MinionInterval, token);
            }
        }
        finally
        {
            isSummoning = false;
        }
        // Every minion fell while the rest were still coming: the charge waited for the group to be complete.
        if (allies.Count == 0) StartCharge();
    }

    /// <summary>Hears every death: the fall of the group's last minion starts the charge.</summary>
    public void OnDie(PointBase dead)
    {
        if (dead is not Character minion || !allies.Remove(minion)) return;
        if (allies.Count == 0 && !isSummoning) StartCharge();
    }

    /// <summary>
    /// A minion that left the field without dying (fell behind the view) is gone all the same: the group does not
    /// wait for it, or the boss would never charge again.
    /// </summary>
    void DropLeftMinions()
    {
        if (allies.Count == 0 || isSummoning) return;
        if (allies.RemoveAll(minion => !minion.Node.Exists() || !minion.Node.ActiveSelf) > 0 && allies.Count == 0) StartCharge();
    }

    void StartCharge()
    {
        if (isCharging || !Fighting || cancellation is null) return;
        ChargeAndAttack(chargeDelayTime).Forget();
    }

    /// <summary>After the delay: the charge, one strike, the fall-back and the next summon.</summary>
    public async Task ChargeAndAttack(int delay)
    {
        if (isCharging || character is null || target is null) return;
        isCharging = true;
        try
        {
            var token = Token;
            var move = character.GetMoveHandler();
            await Wait.Delay(delay, token);
            await Wait.NextPhysicsStep(token);
            if (!Fighting) return;
            move.speedMultiply = ChargeSpeed;
            await Wait.Until(() => !Fighting || BossFight.DistanceX(character, target) < attackDetectRange, token, ChargeCheck);
            if (!Fighting) return;
            move.speedMultiply = 1;
            await Strike(token);
            if (!Fighting) return;
            await BackToReadyPosition();
            if (!Fighting) return;
            AfterFallBack();
            Summon(summonDelayTime).Forget();
        }
        finally
        {
            isCharging = false;
        }
    }

    /// <summary>Where the charge's range check resumes: each frame or each physics step.</summary>
    protected abstract WaitPoint ChargeCheck { get; }

    /// <summary>What happens between the fall-back and the next summon's wait.</summary>
    protected virtual void AfterFallBack() { }

    /// <summary>One blow at the target's middle; waits until the blade has struck.</summary>
    async Task Strike(CancellationToken token)
    {
        var boss = character!;
        var attack = boss.GetAttackHandler();
        EnemySight.Attack(boss, EnemySight.Aim(boss, target!));
        var until = EnemySight.Now + StrikeTimeout;
        await Wait.Until(() => !attack.isBusy || !Fighting || EnemySight.Now > until, token);
        if (!attack.isBusy) return;
        // A swing cut short never lands; the blade is made ready again for the next charge.
        attack.Stop();
        attack.Active();
    }

    /// <summary>Falls back until the target is out of reach again.</summary>
    public async Task BackToReadyPosition()
    {
        var boss = character!;
        var move = boss.GetMoveHandler();
        move.speedMultiply = FallBackSpeed;
        await Wait.Until(() => !Fighting || BossFight.DistanceX(boss, target!) > findDetectRange, Token);
        move.speedMultiply = 1;
    }

    protected void PlaySummon() => character?.GetAnimationHandler().SetSummon();
}
