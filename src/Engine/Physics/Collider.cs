using Engine.Rendering;
using nkast.Aether.Physics2D.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// A shape on a node that takes part in physics: on a node with or under a <see cref="Rigidbody"/> it moves
/// with that body; elsewhere it is a static shape that follows its node. The node's scale applies, its layer
/// decides what it meets, and a switched-off collider takes no part. Triggers overlap without pushing.
/// </summary>
public abstract partial class Collider : Component
{
    bool isTrigger;
    Vector2 offset;

    /// <summary>A trigger reports overlaps to <see cref="ITriggerListener"/>s and never pushes or is pushed.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            // Its pairs change kind: they end here and begin again as the other kind.
            if (InWorld) world?.Contacts.EndPairsOf(this);
            ApplyFilter();
        }
    }

    /// <summary>Where the shape sits in the node's own space.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            if (offset == value) return;
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => rigidbody;

    public int Layer => Node.Layer;
    public string Tag => Node.Tag;

    /// <summary>True while the collider takes part: enabled, on an active node, and its body simulated.</summary>
    public bool IsInWorld => InWorld;

    /// <summary>The world rectangle the shape covers, at its body's pose in the last physics step.</summary>
    public RectangleF Bounds
    {
        get
        {
            if (Body is null || Fixtures.Count == 0)
            {
                var p = Node.Position;
                return new RectangleF(p.X, p.Y, 0, 0);
            }
            Body.GetTransform(out ATransform xf);
            var box = default(AABB);
            for (var i = 0; i < Fixtures.Count; i++)
            {
                Fixtures[i].Shape.ComputeAABB(out var part, ref xf, 0);
                if (i == 0) box = part;
                else box.Combine(ref part);
            }
            return RectangleF.FromMinMax(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
        }
    }

    /// <summary>Adds the collider's shapes, in the node's own space, to the builder.</summary>
    internal abstract void AddShapes(ShapeBuilder shapes);

    /// <summary>Subclasses call this when a property that shapes the collider changes.</summary>
    internal void ShapeChanged()
    {
        shapeDirty = true;
        if (registered) Rebuild();
    }
}
