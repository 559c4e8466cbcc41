namespace Engine.Physics;

/// <summary>How a body moves: pushed by forces and contacts, moved by code only, or not at all.</summary>
public enum RigidbodyType
{
    Dynamic,
    Kinematic,
    Static,
}
