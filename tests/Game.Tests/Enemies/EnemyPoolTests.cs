/*
 * Checks the enemy spawner against the list of kinds: an enemy is fetched for each id and compared
 * with its kind's address, type and rig, and then one enemy is put back in the pool by
 * deactivating its node.
 */
using Content.Enemies;

namespace Game.Tests.Enemies;

public class EnemyPoolTests
{
    [Fact]
    public void The_pool_serves_each_kind_by_its_id_and_a_fallen_enemy_is_served_again()
    {
        using var rig = new EnemyRig();
        var spawner = EnemySpawner.Instance!;
        var rigs = new HashSet<string>();
        foreach (var kind in EnemyKinds.All)
        {
            var enemy = Assert.IsAssignableFrom<EnemyBase>(rig.Finish(spawner.GetAsync(kind.Id)));
            Assert.Equal(EnemyTemplates.Address(kind.Id), enemy.Node.Name);
            Assert.Equal("Enemy", enemy.Node.Tag);
            Assert.Equal(kind.Type, enemy.enemyType);
            Assert.NotEmpty(enemy.behaviours);
            Assert.NotEmpty(enemy.weapons);
            Assert.Equal(enemy.weapons.Count, enemy.attackAnims.Length);
            // HashSet.Add returns false for a name it already holds, so two kinds built on the
            // same skeleton data fail here.
            Assert.True(rigs.Add(enemy.GetAnimationHandler().anim!.Data!.Name), $"{kind.Rig} shares its rig");
        }

        var crawler = rig.Finish(spawner.GetAsync(0));
        // In use until it falls; then the pool hands the same one out again.
        Assert.NotSame(crawler, rig.Finish(spawner.GetAsync(0)));
        crawler.SetActive(true);
        crawler.SetActive(false);
        Assert.Same(crawler, rig.Finish(spawner.GetAsync(0)));
    }
}
