namespace Content.Combat;

/// <summary>The trap pool of the main scene. Traps come with the track's scene data, so it holds no templates of its own.</summary>
public static class TrapPool
{
    public static Node Build()
    {
        var node = new Node("TrapSpawner");
        node.AddComponent(new TrapSpawner());
        return node;
    }
}
