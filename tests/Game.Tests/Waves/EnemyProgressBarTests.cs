/*
 * Checks the enemy counter by raising the shared death event by hand. The bar listens to
 * PointBase.onDie and tells enemies from bosses, so three enemy deaths and one boss death give
 * 3/12.
 */
using Game.Tests.Foundation;

namespace Game.Tests.Waves;

public class EnemyProgressBarTests
{
    [Fact]
    public void The_counter_counts_enemies_shot_down_and_not_bosses_while_it_is_on()
    {
        using var host = new FoundationHost();
        Content.Art.ArtCatalog.RegisterAll(Path.Combine(Settings.AssetsFolder, "art"));
        var bar = Content.Waves.EnemyProgressView.Build();
        var enemy = new Node("Enemy") { Tag = "Enemy" }.AddComponent<EnemyBase>();
        var boss = new Node("Boss") { Tag = "Boss" }.AddComponent<EnemyBase>();
        bar.SetUp(12);
        Assert.Equal("0/12", bar.targetText!.Text);
        for (var i = 0; i < 3; i++) PointBase.onDie?.Invoke(enemy);
        PointBase.onDie?.Invoke(boss);
        Assert.Equal("3/12", bar.targetText.Text);

        bar.Node.SetActive(false);
        PointBase.onDie?.Invoke(enemy);
        bar.Node.SetActive(true);
        // SetUp starts the count again under the new goal, so one further death reads 1/5.
        bar.SetUp(5);
        PointBase.onDie?.Invoke(enemy);
        Assert.Equal("1/5", bar.targetText.Text);
    }
}
