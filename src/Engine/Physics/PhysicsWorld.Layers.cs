namespace Engine.Physics;

// The collision matrix: which layers' colliders meet. Queries ignore it; they take a mask of their own.
public sealed partial class PhysicsWorld
{
    readonly uint[] collisionMasks = new uint[Layers.Count];

    /// <summary>Stops (or lets again) colliders of the two layers from touching and triggering each other.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if ((uint)a >= Layers.Count || (uint)b >= Layers.Count) throw new ArgumentOutOfRangeException(nameof(a));
        if (ignore)
        {
            collisionMasks[a] &= ~LayerMask.Bit(b);
            collisionMasks[b] &= ~LayerMask.Bit(a);
        }
        else
        {
            collisionMasks[a] |= LayerMask.Bit(b);
            collisionMasks[b] |= LayerMask.Bit(a);
        }
        foreach (var collider in colliders) collider.ApplyFilter();
    }

    public void IgnoreLayerCollision(string a, string b, bool ignore = true) =>
        IgnoreLayerCollision(Layers.Get(a), Layers.Get(b), ignore);

    public bool LayersCollide(int a, int b) =>
        (uint)a < Layers.Count && (collisionMasks[a] & LayerMask.Bit(b)) != 0;

    /// <summary>The layers that colliders of the layer meet.</summary>
    public LayerMask CollisionMask(int layer) =>
        (uint)layer < Layers.Count ? new LayerMask(collisionMasks[layer]) : LayerMask.None;
}
