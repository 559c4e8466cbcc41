/*
 * Drops a short row of enemies where the owner died, at the owner's level or at 0 for a character
 * that is no EnemyBase. SetUp makes the copy for one enemy, OnActive arms it and OnDead acts only
 * while it is armed, so a copy that EnemyBase has switched off stays silent.
 */
using Effect;

/// <summary>When its enemy dies, it breaks into smaller enemies, which join the same wave.</summary>
public class SpawnEnemyOnDead : CharacterBehaviour
{
    public int spawnEffect = 53;
    public bool isTriggered;
    public int totalSpawn = 2;
    public int enemyId;
    public float spawnOffset = 0.5f;

    public override CharacterBehaviour SetUp(Character character)
    {
        var copy = (SpawnEnemyOnDead)base.SetUp(character);
        copy.totalSpawn = totalSpawn;
        copy.enemyId = enemyId;
        copy.spawnOffset = spawnOffset;
        copy.spawnEffect = spawnEffect;
        return copy;
    }

    public override void OnActive(Character character)
    {
        active = true;
        isTriggered = false;
    }

    public override void OnDead(Character character)
    {
        if (!active) return;
        isTriggered = true;
        var at = character.GetPosition();
        EffectSpawner.Instance?.ShowOn(spawnEffect, at, character.Node);
        var level = (character as EnemyBase)?.enemyLevel ?? 0;
        var generator = (Game.Controller.Instance?.gameController as RunnerGameController)?.enemyGenerator;
        if (generator is null) return;
        // The integer division sets the first place: at an offset of 0.5, two enemies land at -0.5
        // and 0, three at -0.5, 0 and 0.5.
        for (var i = 0; i < totalSpawn; i++)
            generator.SpawnEnemy(at + new Vector3(spawnOffset * (i - totalSpawn / 2), 0, 0), enemyId, level).Forget();
    }
}
