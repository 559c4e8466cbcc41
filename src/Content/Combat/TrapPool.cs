namespace Content.Combat;

/// <summary>
/// The trap pool of the main scene. Traps come from the spawn tables through the object spawner, so it holds
/// no templates of its own. Building it also sets the scene's physics up for the guns' shots, and lays the
/// ground line that a drone's chest breaks on.
/// </summary>
public static class TrapPool
{
    public static Node Build()
    {
        var world = Engine.Physics.PhysicsWorld.Current;
        CombatContent.SetUpPhysics(world);
        Traps.ChestTemplates.SetUpPhysics(world);
        Traps.ChestTemplates.Ground();
        var node = new Node("TrapSpawner");
        node.AddComponent(new TrapSpawner());
        return node;
    }
}
