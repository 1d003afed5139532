using Game.Framework.Repositories;

namespace Game.Town.Decorating;

/// <summary>One stored decoration in the editor's list.</summary>
public sealed class DecoEditorSlot : Component
{
    public required Image icon { get; init; }
    public required Label score { get; init; }

    /// <summary>The number of stored copies.</summary>
    public required Label size { get; init; }
    public required Button btn { get; init; }

    /// <summary>Told the row's id and the goods id.</summary>
    public Action<int, int>? OnClick { get; set; }

    /// <summary>The id of the row that counts the stored copies.</summary>
    public int Pk { get; set; }

    public int GoodsId { get; private set; }

    public void SetIcon(int goodsId)
    {
        GoodsId = goodsId;
        Node.Name = goodsId.ToString();
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
    }

    public void SetScore(int value) => score.Text = value.ToString();

    public void SetSize(int value) => size.Text = value.ToString();

    public void SetEnable(bool value) => btn.Interactable = value;

    protected override void OnCreate() => btn.Clicked = () => OnClick?.Invoke(Pk, GoodsId);
}
