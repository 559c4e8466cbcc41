using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builds bodies and listeners for the physics tests.</summary>
internal static class PhysicsKit
{
    /// <summary>A node at the point with a body of the type and the collider on it.</summary>
    public static Node Body(string name, Vector2 at, RigidbodyType type, Collider collider, float gravityScale = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0) };
        node.AddComponent(new Rigidbody { BodyType = type, GravityScale = gravityScale });
        node.AddComponent(collider);
        return node;
    }

    /// <summary>A node at the point with a collider and no body: a static shape.</summary>
    public static Node Static(string name, Vector2 at, Collider collider)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0) };
        node.AddComponent(collider);
        return node;
    }

    public static Rigidbody Rigidbody(this Node node) => node.GetComponent<Rigidbody>()!;
    public static Recorder Listen(this Node node) => node.AddComponent<Recorder>();
}

/// <summary>Writes down every contact callback it receives, as "enter other", "exit other" and so on.</summary>
internal sealed class Recorder : Component, ITriggerListener, ICollisionListener
{
    public readonly List<string> Calls = [];
    public readonly List<(Vector2 Normal, Vector2 RelativeVelocity, Vector2 Point)> Collisions = [];
    public Action<Collider>? Entered;

    public void OnTriggerEnter(Collider other)
    {
        Calls.Add($"enter {other.Name}");
        Entered?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Name}");

    public void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"hit {collision.Other.Name}");
        Collisions.Add((collision.Normal, collision.RelativeVelocity, collision.Point));
        Entered?.Invoke(collision.Other);
    }

    public void OnCollisionExit(Collision collision) => Calls.Add($"left {collision.Other.Name}");
}
