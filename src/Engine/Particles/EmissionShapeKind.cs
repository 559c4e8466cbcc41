namespace Engine.Particles;

/// <summary>The area particles start from.</summary>
public enum EmissionShapeKind : byte
{
    /// <summary>One point; particles fly off in every direction.</summary>
    Point,
    /// <summary>A disc or arc of a radius, or only its edge; particles fly outwards.</summary>
    Circle,
    /// <summary>A base line of twice the radius; particles fly up within the angle.</summary>
    Cone,
    /// <summary>A unit square centred on the shape's position and stretched by its scale; particles fly up.</summary>
    Rectangle,
    /// <summary>The visible area of an <see cref="Rendering.IEmissionShapeSource"/>, such as a sprite or a skeleton.</summary>
    Source,
}
