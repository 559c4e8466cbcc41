namespace Engine.Audio;

/// <summary>A tiny xorshift generator, so synthesised noise is the same on every run and every machine.</summary>
internal struct NoiseSource
{
    private uint state;

    public NoiseSource(uint seed)
    {
        state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>Mixes a recipe's seed with a part number into a well-spread seed.</summary>
    public static uint Seed(int seed, int part)
    {
        var h = ((uint)seed * 0x9E3779B9u) + ((uint)part * 0x85EBCA6Bu) + 0x27D4EB2Fu;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return h;
    }

    /// <summary>A number in [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1;
    }
}
