namespace Engine.Physics;

/// <summary>
/// Implemented by components on a collider's node or on its body's node to hear when two solid colliders
/// begin or stop touching. The <see cref="Collision"/> is reused: read it during the call, do not keep it.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
    void OnCollisionExit(Collision collision);
}
