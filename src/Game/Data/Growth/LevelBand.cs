namespace Game.Data.Growth;

/// <summary>A level and its experience, from the minimum up to, but not including, the maximum.</summary>
public abstract class LevelBand(TableRow row)
{
    public int LevelId { get; } = row.Int("level_id");
    public int MinValue { get; } = row.Int("min_value");
    public int MaxValue { get; } = row.Int("max_value");

    public bool Holds(int exp) => MinValue <= exp && exp < MaxValue;

    /// <summary>How far through the band the experience is, from 0 to 1.</summary>
    public float Progress(int exp) => Math.Clamp((exp - MinValue) / (float)(MaxValue - MinValue), 0, 1);
}
