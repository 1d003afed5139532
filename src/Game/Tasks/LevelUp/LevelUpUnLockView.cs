using Game.UI.Descriptions;

namespace Game.Tasks.LevelUp;

/// <summary>A building that the new level makes available.</summary>
public sealed class LevelUpUnLockView : DescribedSlot
{
    public required Image img { get; init; }

    /// <summary>The "new" mark of the template; the pop-up leaves it as it is.</summary>
    public required Node newImg { get; init; }

    public required GoodsFirstIdComponent firstIdComponent { get; init; }

    public void SetImage(Sprite image) => img.Sprite = image;
}
