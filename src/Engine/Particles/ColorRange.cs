namespace Engine.Particles;

/// <summary>A colour picked between two colours for each particle; a single colour is a range of one.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Sample(Rng rng) => Min == Max ? Min : Color.Lerp(Min, Max, rng.Value());
}
