namespace Game.Battle.Tower.Enemies;

/// <summary>A visitor's pace and patience: it walks at <c>speed</c> times <see cref="SpeedDelta"/>.</summary>
public sealed class EnemyData : Component
{
    public float speed = 60;

    public float SpeedDelta { get; set; } = 1;

    public int hp;

    public int _maxHp;
}
