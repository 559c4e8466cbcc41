namespace Engine.Rendering;

public sealed partial class SpriteRenderer
{
    /// <summary>Tries before a point on a transparent part of the picture is taken anyway.</summary>
    const int MaskTries = 8;

    /// <summary>A point on the drawn picture, preferring its opaque parts when the bake recorded them.</summary>
    public bool TrySampleEmissionPoint(Rng rng, out Vector2 worldPoint)
    {
        worldPoint = default;
        if (sprite is null || !IsActiveAndEnabled) return false;
        var s = drawMode == SpriteDrawMode.Simple ? sprite.WorldSize : Size;
        var min = -sprite.Pivot * s;
        var mask = drawMode == SpriteDrawMode.Simple ? sprite.Mask : null;
        Vector2 uv;
        var tries = 0;
        do uv = new Vector2(rng.Value(), rng.Value());
        while (mask is not null && ++tries < MaskTries && !mask.IsSolid(uv.X, 1f - uv.Y));
        var local = (min + uv * s) * Mirror;
        worldPoint = Vector2.Transform(local, Node.LocalToWorld);
        return true;
    }
}
