namespace Engine.Particles;

/// <summary>A number that is drawn anew for each particle. Write a number or a pair: <c>Speed = (80, 160)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
