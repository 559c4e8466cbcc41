namespace Engine.Physics;

internal sealed partial class ContactTracker
{
    // One per level of nesting: an enter handler that switches something off hears that exit before it returns.
    readonly List<Collision> collisions = [new(), new()];
    int depth;

    void Deliver()
    {
        for (var i = 0; i < ended.Count; i++)
        {
            SendExit(ended[i]);
            Recycle(ended[i]);
        }
        ended.Clear();
        for (var i = 0; i < begun.Count; i++)
        {
            var (pair, generation) = begun[i];
            // A handler earlier in this delivery may have taken a side out of the world: its pair is gone.
            if (pair.Generation != generation) continue;
            pair.EnteredA = true;
            Send(pair, pair.A, pair.B, enter: true);
            if (pair.Generation != generation) continue;
            pair.EnteredB = true;
            Send(pair, pair.B, pair.A, enter: true);
        }
        begun.Clear();
    }

    void SendExit(ContactPair pair)
    {
        var (a, b) = (pair.A, pair.B);
        if (pair.EnteredA) Send(pair, a, b, enter: false);
        if (pair.EnteredB) Send(pair, b, a, enter: false);
    }

    /// <summary>Tells the listeners of one side: components on the collider's node and on its body's node.</summary>
    void Send(ContactPair pair, Collider self, Collider other, bool enter)
    {
        Notify(self.Node, pair, self, other, enter);
        var bodyNode = self.AttachedRigidbody?.Node;
        if (bodyNode is not null && bodyNode != self.Node) Notify(bodyNode, pair, self, other, enter);
    }

    void Notify(Node node, ContactPair pair, Collider self, Collider other, bool enter)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A node being switched off hears nothing, whichever order its components are switched off in.
            if (!component.IsActiveAndEnabled || !node.ActiveInHierarchy) continue;
            try
            {
                if (pair.Trigger)
                {
                    if (component is not ITriggerListener listener) continue;
                    if (enter) listener.OnTriggerEnter(other);
                    else listener.OnTriggerExit(other);
                }
                else
                {
                    if (component is not ICollisionListener listener) continue;
                    if (depth == collisions.Count) collisions.Add(new Collision());
                    var collision = collisions[depth++];
                    try
                    {
                        Describe(collision, pair, self, other);
                        if (enter) listener.OnCollisionEnter(collision);
                        else listener.OnCollisionExit(collision);
                    }
                    finally
                    {
                        depth--;
                    }
                }
            }
            catch (Exception e)
            {
                Log.Error(e, $"Contact listener {component}");
            }
        }
    }

    static void Describe(Collision collision, ContactPair pair, Collider self, Collider other)
    {
        var isA = self == pair.A;
        collision.Collider = self;
        collision.Other = other;
        collision.Point = pair.Point;
        collision.Normal = isA ? -pair.Normal : pair.Normal;
        collision.RelativeVelocity = isA ? pair.VelocityA - pair.VelocityB : pair.VelocityB - pair.VelocityA;
    }
}
