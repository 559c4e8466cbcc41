namespace Engine.Physics;

// The collision matrix: which layers' colliders meet. Queries ignore it; they take a mask of their own.
// The colliders in the world are also kept by layer, so that a query for a few layers need not walk them all.
public sealed partial class PhysicsWorld
{
    readonly uint[] collisionMasks = new uint[Layers.Count];
    readonly List<Collider>[] onLayer = CreateLayerLists();

    static List<Collider>[] CreateLayerLists()
    {
        var lists = new List<Collider>[Layers.Count];
        for (var i = 0; i < lists.Length; i++) lists[i] = [];
        return lists;
    }

    /// <summary>The registered colliders whose layer (as queries see it) is the given one, in no particular order.</summary>
    internal List<Collider> CollidersOnLayer(int layer) => onLayer[layer];

    /// <summary>How many registered colliders are on the layers of the mask.</summary>
    internal int CountOnLayers(uint layers)
    {
        var n = 0;
        for (var bits = layers; bits != 0; bits &= bits - 1) n += onLayer[BitOperations.TrailingZeroCount(bits)].Count;
        return n;
    }

    /// <summary>Files a registered collider under its layer; one on a layer out of range is never queried.</summary>
    void FileByLayer(Collider collider)
    {
        if ((uint)collider.LayerIndex < Layers.Count) AddTo(onLayer[collider.LayerIndex], collider, ref collider.LayerSlot);
    }

    void UnfileByLayer(Collider collider)
    {
        if (collider.LayerSlot >= 0) RemoveFrom(onLayer[collider.LayerIndex], ref collider.LayerSlot, static (moved, slot) => moved.LayerSlot = slot);
    }

    /// <summary>Moves a collider to the list of its new layer as it takes that layer.</summary>
    internal void Relayer(Collider collider, int layer)
    {
        if (collider.LayerSlot < 0)
        {
            collider.LayerIndex = layer;
            return;
        }
        UnfileByLayer(collider);
        collider.LayerIndex = layer;
        FileByLayer(collider);
    }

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
