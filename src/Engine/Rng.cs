namespace Engine;

/// <summary>
/// The seeded random source that rules use, so that the same seed and input repeat a run.
/// A small xoshiro128** generator: fast, allocation-free and identical on every platform.
/// </summary>
public sealed class Rng
{
    uint s0, s1, s2, s3;

    public Rng(ulong seed) => Reseed(seed);

    /// <summary>The host's shared source; reseeded when a host starts.</summary>
    public static Rng Shared { get; internal set; } = new(1);

    /// <summary>The seed the source was last started from.</summary>
    public ulong Seed { get; private set; }

    public void Reseed(ulong seed)
    {
        Seed = seed;
        // splitmix64 spreads any seed, 0 included, over the whole state.
        ulong x = seed;
        ulong Next()
        {
            x += 0x9E3779B97F4A7C15UL;
            var z = x;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        var a = Next();
        var b = Next();
        s0 = (uint)a; s1 = (uint)(a >> 32); s2 = (uint)b; s3 = (uint)(b >> 32);
    }

    public uint NextUInt()
    {
        var result = RotL(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3;
        s2 ^= t;
        s3 = RotL(s3, 11);
        return result;
    }

    static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>A value in [0, 1).</summary>
    public float Value() => (NextUInt() >> 8) * (1f / (1 << 24));

    /// <summary>A whole number in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        return min + (int)(((ulong)NextUInt() * (ulong)(max - min)) >> 32);
    }

    /// <summary>A fraction in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A point in the unit circle, uniformly spread.</summary>
    public Vector2 InsideUnitCircle()
    {
        var angle = Value() * MathF.Tau;
        var r = MathF.Sqrt(Value());
        return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
    }
}
