using Engine.Physics;

namespace Content.Enemies;

/// <summary>The enemy spawner of the main scene: template n is the enemy or boss of id n.</summary>
public static class EnemyPool
{
    public static Node Build()
    {
        // Enemy shots pass through enemies and through each other.
        var world = PhysicsWorld.Current;
        world.IgnoreLayerCollision(EnemyBullets.ShotLayer, EnemyTemplates.Layer);
        world.IgnoreLayerCollision(EnemyBullets.ShotLayer, EnemyBullets.ShotLayer);
        // Enemies overlap freely and nothing of theirs answers another's touch; in a crowd every pair would
        // otherwise be tested and tracked.
        world.IgnoreLayerCollision(EnemyTemplates.Layer, EnemyTemplates.Layer);
        var node = new Node("EnemySpawner");
        // Ids 30 and up are the bosses.
        var count = EnemyKinds.All.Concat(Bosses.BossKinds.All).Max(k => k.Id) + 1;
        node.AddComponent(new EnemySpawner { prefabRefs = [.. Enumerable.Range(0, count).Select(id => (AssetReference)EnemyTemplates.Address(id))] });
        return node;
    }
}
