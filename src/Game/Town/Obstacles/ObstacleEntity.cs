using Game.Data.TownObjects;

namespace Game.Town.Obstacles;

/// <summary>A rock, bush or wreck that stands in the way until its group is cleared.</summary>
public sealed class ObstacleEntity : Component
{
    const int Category = 809;

    public ObstacleDef Row { get; set; } = null!;

    /// <summary>The tiles that it blocks.</summary>
    public List<int> Tiles { get; set; } = [];

    /// <summary>The button that clears its group, if this obstacle carries it.</summary>
    public UiObstacleEntity? Button { get; set; }

    public static bool IsObstacle(int goodsId) => GoodsConverter.ConvertToCategoryId(goodsId) == Category;
}
