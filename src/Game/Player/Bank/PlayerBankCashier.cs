using Game.Data.Queries.Catalogue;
using Game.Framework.Localisation;
using Game.UI.Dialogs;
using Game.User.Fish;
using Game.User.Inventory;

namespace Game.User.Bank;

/// <summary>Tells whether the player can pay a price and asks them to confirm it. Only the server ever deducts it.</summary>
public sealed class PlayerBankCashier
{
    const int NotEnoughDialog = 2;

    static readonly TextId NotEnoughText = new(4);

    readonly PlayerBank bank;
    readonly Player player;

    public PlayerBankCashier(PlayerBank bank, Player player)
    {
        this.bank = bank;
        this.player = player;
    }

    /// <summary>How many the player holds of a currency, of goods or of a fish's cells. Event goods count as any goods.</summary>
    /// <exception cref="KeyNotFoundException">Goods of that kind cannot pay for anything.</exception>
    public int FindByGoodsId(int goodsId)
    {
        var kind = GoodsConverter.ConvertGoodsIdToType(goodsId);
        return kind switch
        {
            GoodsConverter.EType.Fish => player.GetController<PlayerFishCellController>().Find(goodsId)?.FishCount ?? 0,
            GoodsConverter.EType.Goods or GoodsConverter.EType.EventActive => bank.Get<PlayerGoodsRecord>().CountOf(goodsId),
            GoodsConverter.EType.Currency => bank.Wallet.GetByGoodsId(goodsId),
            _ => throw new KeyNotFoundException($"Nothing can be paid with {goodsId}, which is of kind {kind}."),
        };
    }

    public bool TryPayment(PlayerBank payer, int goodsId, int count) =>
        GoodsConverter.IsCurrency(goodsId) ? payer.TryPayment(goodsId, count) : payer.TryGoodsPayment(goodsId, count);

    public bool TryPayment(int goodsId, int count) => TryPayment(bank, goodsId, count);

    /// <summary>Asks to confirm a price, naming the goods that pay it, or says in one line how short the player is.</summary>
    public void TryPaymentDialog(DialogManager.DialogId dialogId, int price, int goodsId, Action onConfirm) =>
        Ask((int)dialogId, price, goodsId, [NameOf(goodsId)], onConfirm, name => [$"{name} {FindByGoodsId(goodsId)}/{price}"]);

    /// <summary>Asks to confirm a price, naming the goods that pay it, or says how short the player is.</summary>
    public void TryPaymentDialog(int dialogId, int price, int goodsId, Action onConfirm) =>
        Ask(dialogId, price, goodsId, [NameOf(goodsId)], onConfirm, name => [name, $"{FindByGoodsId(goodsId)}/{price}"]);

    /// <summary>Asks to confirm the price of a named item.</summary>
    public void TryPaymentDialog(int dialogId, int price, int goodsId, string itemName, Action onConfirm) =>
        Ask(dialogId, price, goodsId, [itemName], onConfirm, name => [$"{name} x {price}"]);

    /// <summary>Asks to confirm a price in a dialog whose slots the caller fills.</summary>
    public void TryPaymentDialogStringReplace(
        int dialogId, int price, int goodsId, IReadOnlyList<string> replacements, Action onConfirm) =>
        Ask(dialogId, price, goodsId, replacements, onConfirm, name => [name]);

    /// <summary>Whether every item can be paid. The first that cannot is named in a bubble.</summary>
    public bool TryPaymentGoodsItem<T>(IEnumerable<T> items) where T : IGoodsItem
    {
        if (items.FirstOrDefault(item => !TryPayment(item.GoodsId, item.GoodsCount)) is not { } missing)
            return true;
        DialogManager.Bubbles.Create(missing.GoodsId, NotEnoughText, NameOf(missing.GoodsId));
        return false;
    }

    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;

    void Ask(
        int dialogId, int price, int goodsId, IReadOnlyList<string> replacements, Action onConfirm,
        Func<string, IReadOnlyList<string>> describeShortfall)
    {
        var dialogs = DialogManager.Dialogs;
        if (TryPayment(goodsId, price))
            dialogs.ShowType5(dialogId, replacements, LocalizationUtils.FormatNumber(price), goodsId, onConfirm, dialogs.Hide);
        else
            dialogs.Show(NotEnoughDialog, goodsId, describeShortfall(NameOf(goodsId)), dialogs.Hide);
    }
}
