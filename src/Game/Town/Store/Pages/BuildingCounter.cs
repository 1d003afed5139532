namespace Game.Town.Store.Pages;

/// <summary>A running count of one goods.</summary>
public sealed class BuildingCounter
{
    public int Count { get; set; }

    /// <summary>Answers the count as it was before.</summary>
    public int Increase() => Count++;
}
