namespace Engine.Physics;

/// <summary>
/// Implemented by components on a collider's node or on its body's node to hear about triggers: the shapes
/// began or stopped overlapping, where one of them is a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
    void OnTriggerExit(Collider other);
}
