using Game.UI.Descriptions;

namespace Game.Tasks.LevelUp;

/// <summary>A part of the game that the new level opens.</summary>
public sealed class LevelUpUnLockSystem : DescribedSlot
{
    public required Image img { get; init; }

    /// <summary>The "new" mark of the template; the pop-up leaves it as it is.</summary>
    public required Node newImg { get; init; }

    public required GoodsFirstIdComponent firstIdComponent { get; init; }

    public void SetImage(Sprite image) => img.Sprite = image;
}
