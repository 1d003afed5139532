using Game.Battle.Turntable.Heroes;

namespace Game.Battle.Turntable.Scripts;

/// <summary>Something a hero is told to do: the state it enters, after a wait.</summary>
public abstract class HeroBaseScript
{
    public HeroHandler.EState State { get; init; }

    public int GoodsId { get; init; }

    public float DurationSeconds { get; init; }

    public override string ToString() => $"GoodsId:{GoodsId}, DurationSeconds:{DurationSeconds},";
}
