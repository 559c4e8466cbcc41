/// <summary>
/// The launcher: once its spotting ray has found the train, it sends a volley of minions out of its muzzle every
/// few seconds for as long as it fights. The minions are not kept track of.
/// </summary>
public class BossRangeAttackPlayer : CharacterBehaviour
{
    public float findDetectRange = -20;
    public float attackDetectRange = 6;
    public float attackDelay = 2.5f;
    public float attackDeltaTime = 4;
    public int totalSpawn = 3;
    public int enemyId = 24;
    public int spawnDelay = 250;
    public CancellationTokenSource? cancellation;
    public float spawnOffset = 0.5f;
    public Character? character;
    /// <summary>
    /// Serves two uses in turn: the search timer while target is null, then the start time of the
    /// latest volley.
    /// </summary>
    public float lastAttackTime;
    public ITarget? target;

    const float SearchInterval = 0.5f;
    const int OpenDelay = 250;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (BossRangeAttackPlayer)base.SetUp(character);
        copy.findDetectRange = findDetectRange;
        copy.attackDelay = attackDelay;
        copy.attackDetectRange = attackDetectRange;
        copy.attackDeltaTime = attackDeltaTime;
        copy.totalSpawn = totalSpawn;
        copy.enemyId = enemyId;
        copy.spawnOffset = spawnOffset;
        copy.spawnDelay = spawnDelay;
        copy.character = character;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        cancellation = new CancellationTokenSource();
    }

    public override void OnDeactive(Character character) => CancellationExtensions.CancelAndDispose(ref cancellation);

    public override void OnUpdate(Character character)
    {
        if (!active || !BossFight.IsFighting(character)) return;
        if (target is null)
        {
            if (EnemySight.Now - lastAttackTime > SearchInterval)
            {
                lastAttackTime = EnemySight.Now;
                return;
            }
            if (BossFight.Spot(character, findDetectRange) is not { } seen || EnemySight.TargetOf(seen) is not { } found) return;
            target = found;
            character.GetMoveHandler().speedMultiply = 1;
            // Backdated so that the first volley comes sooner than the later ones: with
            // attackDelay 2.5 and attackDeltaTime 4 it starts once more than 1.5 s have passed. A
            // larger attackDelay therefore shortens this wait.
            lastAttackTime = EnemySight.Now - attackDelay;
            return;
        }
        if (EnemySight.Now - lastAttackTime <= attackDeltaTime) return;
        // Not awaited, so the interval runs from one volley's start to the next, and a volley
        // still leaving the muzzle does not hold back the following one. At the defaults the fixed
        // waits of a volley come to 250 + 3 * 250 = 1000 ms, well within the 4 s.
        Summon(0).Forget();
        lastAttackTime = EnemySight.Now;
    }

    /// <summary>After the delay: the muzzle opens and the volley leaves it one minion after another.</summary>
    public async Task Summon(int delay)
    {
        if (cancellation is null || character is not EnemyBase boss) return;
        // Taken once before the first wait, so the volley stays tied to the activation it began
        // under, even if OnActive puts a new source in the field meanwhile.
        var token = cancellation.Token;
        await Wait.Delay(delay, token);
        await Wait.NextPhysicsStep(token);
        if (!BossFight.IsFighting(boss)) return;
        boss.GetAnimationHandler().SetSummon();
        await Wait.Delay(OpenDelay, token);
        await Wait.NextPhysicsStep(token);
        var generator = (Game.Controller.Instance?.gameController as RunnerGameController)?.enemyGenerator;
        // Without a generator the summon animation has played but no minion comes. The fight is
        // checked again before each minion, so a boss that falls mid-volley sends no more.
        for (var i = 0; i < totalSpawn && generator is not null && BossFight.IsFighting(boss); i++)
        {
            // The muzzle is read anew for each minion, so the volley follows a moving boss. The
            // spawn takes no token: a cancellation shows only at the delay after it.
            await generator.SpawnEnemy(boss.GetShootPoint().Position, enemyId, boss.enemyLevel);
            await Wait.Delay(spawnDelay, token);
            await Wait.NextPhysicsStep(token);
        }
    }
}
