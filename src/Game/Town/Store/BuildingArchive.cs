namespace Game.Town.Store;

/// <summary>Shows how many copies of an item are in storage.</summary>
public sealed class BuildingArchive : Component
{
    public required Label txtCount { get; init; }

    public void SetCount(int count) => txtCount.Text = count.ToString();
}
