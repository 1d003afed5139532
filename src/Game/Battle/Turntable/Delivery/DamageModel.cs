namespace Game.Battle.Turntable.Delivery;

/// <summary>One hit at the monster.</summary>
public sealed class DamageModel
{
    public int Point { get; init; }

    public bool Critical { get; init; }
}
