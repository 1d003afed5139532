using Game.UI.Descriptions;

namespace Game.Tasks.LevelUp;

/// <summary>A reward of the new level, with its count.</summary>
public sealed class LevelUpRewardSlot : DescribedSlot
{
    public required Image img { get; init; }

    public required Label txt { get; init; }

    public required GoodsFirstIdComponent firstIdComponent { get; init; }

    public void SetImage(Sprite image) => img.Sprite = image;

    public void SetCount(string text) => txt.Text = text;
}
