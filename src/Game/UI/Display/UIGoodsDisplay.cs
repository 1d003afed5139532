/*
 * Pairs an icon with a count that is read from the player's goods on start and again whenever the
 * bank reports a changed goods record.
 */
using Game.Framework.Repositories;
using Game.User.Inventory;
using Game.User.Records;

namespace Game.UI.Display;

/// <summary>Shows how much the player holds of one goods, and keeps it current.</summary>
public sealed class UIGoodsDisplay : Component
{
    public required int goodsId;
    public required Label txtCount;

    public static UIGoodsDisplay Build(int goodsId)
    {
        var count = Ui.Label(style: TextStyle.Outlined).Named("Count");
        var icon = Ui.Icon();
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        return Currency.CurrencyPill.Build(icon, count).Add(new UIGoodsDisplay { goodsId = goodsId, txtCount = count });
    }

    protected override void OnStart()
    {
        // The event reports only later changes, so the present count is read first.
        Refresh();
        Player.Instance.GetPlayerBank().OnUpdateRecord += OnUpdateRecord;
    }

    protected override void OnDestroy()
    {
        // The player may be gone before this component is.
        if (Player.Exists)
            Player.Instance.GetPlayerBank().OnUpdateRecord -= OnUpdateRecord;
    }

    void OnUpdateRecord(string key, IPlayerData record)
    {
        // Not filtered by goods id: a change to any goods record rereads the count.
        if (record is PlayerGoodsRecord)
            Refresh();
    }

    void Refresh()
    {
        var goods = Player.Instance.GetController<PlayerGoodsController>();
        // Goods without a record count as 0.
        txtCount.Text = $"{(goods.Contains(goodsId) ? goods.Get(goodsId).CountValue : 0)}";
    }
}
