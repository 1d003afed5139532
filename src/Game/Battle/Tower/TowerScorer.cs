namespace Game.Battle.Tower;

/// <summary>Counts the visitors won over in one show.</summary>
public sealed class TowerScorer
{
    public int Miss { get; set; }

    public int IncreaseMiss() => ++Miss;
}
