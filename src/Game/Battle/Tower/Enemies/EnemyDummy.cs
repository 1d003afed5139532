namespace Game.Battle.Tower.Enemies;

/// <summary>A place where a visitor arrives: its row of places, and its order in that row, both from 1.</summary>
public sealed class EnemyDummy : Component
{
    public int layerId;
    public int orderId;
    public int _max;

    /// <summary>Rows of equal length number their places 1, 2, 3 … one row after the other.</summary>
    public int Key => orderId + _max * (layerId - 1);
}
