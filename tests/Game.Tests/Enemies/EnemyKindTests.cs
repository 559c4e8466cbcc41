using Content.Enemies;

namespace Game.Tests.Enemies;

public class EnemyKindTests
{
    public static TheoryData<int> Kinds => [.. EnemyKinds.All.Select(k => k.Id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Left_alone_an_enemy_reaches_the_train_and_hurts_it(int id)
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(id);
        Assert.True(rig.RunUntil(() => rig.Train.damageTaken > 0, 45), $"{EnemyKinds.Get(id).Rig} never hurt the train");
        Assert.True(enemy.GetPosition().X - rig.Train.GetPosition().X < 30, "it hurt the train without coming closer");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_enemy_can_be_shot_dead_and_its_death_is_counted(int id)
    {
        using var rig = new EnemyRig();
        var enemy = rig.Spawn(id, behind: 20);
        rig.Seconds(1);
        for (var shot = 0; shot < 10 && enemy.Node.ActiveSelf; shot++)
        {
            enemy.GetHit(rig.Train.train, enemy.defaultHealthPoint, rig.Train.train);
            rig.Seconds(0.2f);
        }
        Assert.Equal(1, rig.Deaths.Count(d => d == enemy));
        Assert.False(enemy.Node.ActiveSelf);
        Assert.Equal("Enemy", enemy.Node.Tag);
    }
}
