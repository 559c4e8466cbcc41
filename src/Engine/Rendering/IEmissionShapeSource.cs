namespace Engine.Rendering;

/// <summary>
/// Something whose visible area particles can be emitted from, such as a sprite or a skeleton's attachments.
/// </summary>
public interface IEmissionShapeSource
{
    /// <summary>
    /// Picks a point on the visible area in world space with the given random source; false when there is
    /// nothing to emit from (no picture, or switched off).
    /// </summary>
    bool TrySampleEmissionPoint(Rng rng, out Vector2 worldPoint);
}
