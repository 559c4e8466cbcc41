namespace Content.Combat;

/// <summary>
/// The trap pool of the main scene. Traps come with the track's scene data, so it holds no templates of its own.
/// Building it also sets the scene's physics up for the guns' shots.
/// </summary>
public static class TrapPool
{
    public static Node Build()
    {
        CombatContent.SetUpPhysics(Engine.Physics.PhysicsWorld.Current);
        var node = new Node("TrapSpawner");
        node.AddComponent(new TrapSpawner());
        return node;
    }
}
