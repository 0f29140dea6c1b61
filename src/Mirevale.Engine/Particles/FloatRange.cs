namespace Mirevale.Engine;

/// <summary>A value picked at random between two ends for each particle; a single number is both ends.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Lerp(float t) => Min + (Max - Min) * t;
}
