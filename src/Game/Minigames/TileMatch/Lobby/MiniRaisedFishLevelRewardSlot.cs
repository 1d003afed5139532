using Game.UI.Slots;

namespace Game.Minigames.TileMatch.Lobby;

/// <summary>
/// One reward of a level. A slot with a picture of its own (<see cref="enableDefault"/>) shows that picture and its own
/// number until a count is given; the others take the picture of the goods they are given.
/// </summary>
public sealed class MiniRaisedFishLevelRewardSlot : Component
{
    public required Image icon { get; init; }
    public required Label txtCount { get; init; }
    public required GoodsRewardSlotView view { get; init; }
    public bool enableDefault { get; init; }
    public int count { get; init; }

    /// <param name="picture">The slot's own picture, for a reward that is only a number.</param>
    public static MiniRaisedFishLevelRewardSlot Build(float size, Sprite? picture = null, int count = 0)
    {
        var view = GoodsRewardSlotView.Build(size: size);
        view.image.Sprite = picture;
        return view.Node.Add(new MiniRaisedFishLevelRewardSlot
        {
            icon = view.image,
            txtCount = view.text,
            view = view,
            enableDefault = picture is not null,
            count = count,
        });
    }

    public void Hide() => Node.Active = false;

    /// <summary>Shows a count beside the slot's own picture.</summary>
    public void Show(int value)
    {
        Node.Active = true;
        view.SetCount(value);
    }

    /// <summary>Shows a goods with its picture and count.</summary>
    public void Show(int goodsId, int value)
    {
        view.SetGoodsIdAndCreateIcon(goodsId);
        Show(value);
    }

    protected override void OnStart()
    {
        if (enableDefault)
            txtCount.Text = $"{count}";
    }
}
