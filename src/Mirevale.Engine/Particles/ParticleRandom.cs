namespace Mirevale.Engine;

/// <summary>A small fast generator whose sequence depends on the seed alone, on every platform and runtime.</summary>
sealed class ParticleRandom(int seed)
{
    uint state = Mix((uint)seed);

    static uint Mix(uint x)
    {
        // SplitMix-style scrambling, so that nearby seeds give unrelated sequences; never zero.
        x += 0x9E3779B9;
        x = (x ^ (x >> 16)) * 0x85EBCA6B;
        x = (x ^ (x >> 13)) * 0xC2B2AE35;
        x ^= x >> 16;
        return x == 0 ? 1u : x;
    }

    public uint Next()
    {
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        return state = x;
    }

    /// <summary>0 inclusive to 1 exclusive.</summary>
    public float Value() => (Next() >> 8) * (1f / (1 << 24));

    public float Range(FloatRange r) => r.Lerp(Value());

    public float Range(float min, float max) => min + (max - min) * Value();
}
