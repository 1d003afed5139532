/*
 * Shows one kind of donation as a card and starts its payment. Build makes the card with three
 * reward cells, each with its own emitter, and UpdateInfo fills it from a table row and rebinds
 * the donate button to that row. A click goes to the cashier with the price and currency, and the
 * donation is sent from the callback given to it. Play starts the flying reward from the chosen
 * cell.
 */
using Game.Data.Guilds;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.UI.Slots;

namespace Game.Social.Guilds;

/// <summary>One kind of donation: what it costs, what the guild gains and what the donor gets back.</summary>
public sealed class GuildDonateSlotView : Component
{
    /// <summary>
    /// Number of reward cells built on a card, and so the number of emitters too.
    /// </summary>
    const int Rewards = 3;
    const int PayDialog = 81;
    static readonly TextId ExpText = new(4913);
    static readonly TextId ActivityText = new(4914);
    static readonly TextId DonateText = new(4905);

    public required Label txtExp;
    public required Label txtActivity;
    public required IReadOnlyList<GoodsRewardSlotView> goodsRewardSlotViews;
    public required Button btnDonate;
    public required Image imgCurrency;
    public required Label txtCurrency;
    public required IReadOnlyList<FlyDummyEmitter> emitters;

    public static GuildDonateSlotView Build(int slot)
    {
        var exp = Ui.Label("", TextStyle.Strong).Named("Exp");
        var activity = Ui.Label("", TextStyle.Strong).Named("Activity");
        var rewards = Enumerable.Range(0, Rewards).Select(_ => GoodsRewardSlotView.Build(Tone.Gold, 76)).ToList();
        // One emitter sits on each reward's node, in the same order as the cells, so a single
        // index names both the cell and its emitter.
        var emitters = rewards.Select(reward => reward.Node.Add(new FlyDummyEmitter())).ToList();
        var currency = Ui.Icon(size: 34);
        var price = Ui.Label("", TextStyle.Outlined).Verbatim();
        var donate = Ui.Button(Ui.Row(Ui.Label(DonateText, TextStyle.Outlined), currency, price).Gap(6), Tone.Confirm).Named("Donate");
        var card = Ui.Column(
                Ui.Emblem(slot switch { 1 => "ui/coin", 2 => "ui/diamond", _ => "ui/star" }, Tone.Gold, 76),
                exp, activity,
                Ui.Row(rewards.Select(reward => reward.Node)).Gap(6).Centered(),
                Ui.Spacer(),
                donate)
            .Gap(8).Centered().With(new Shape(Theme.Card(Tone.Gold))).Pad(12, 12).Width(290).Named($"Donation{slot}");
        return card.Add(new GuildDonateSlotView
        {
            txtExp = exp,
            txtActivity = activity,
            goodsRewardSlotViews = rewards,
            btnDonate = donate,
            imgCurrency = currency,
            txtCurrency = price,
            emitters = emitters,
        });
    }

    public void UpdateInfo(GuildDonateDef row)
    {
        txtActivity.Text = BBCodeConverter.ReplaceText(ActivityText, $"{row.Activity}");
        txtExp.Text = BBCodeConverter.ReplaceText(ExpText, $"{row.Exp}");
        for (var j = 0; j < goodsRewardSlotViews.Count; j++)
        {
            var slot = goodsRewardSlotViews[j];
            // Gives null when the row has fewer items than the card has cells. With two items,
            // cells 0 and 1 are filled and cell 2 is hidden. An item whose count is zero hides its
            // cell as well, and items past the last cell are not shown.
            var item = row.ItemList.ElementAtOrDefault(j);
            slot.Node.Active = item is { GoodsCount: > 0 };
            if (item is not { GoodsCount: > 0 })
                continue;
            slot.SetGoodsIdAndCreateIcon(item.GoodsId);
            slot.SetCount(item.GoodsCount);
        }

        imgCurrency.Sprite = IconRepository.Instance.GetSprite(row.Currency);
        txtCurrency.Text = $"{row.Price}";
        // Assigned rather than added, so filling the card again replaces the handler. Adding would
        // make one click start a payment for each earlier row as well.
        btnDonate.Clicked = () => SendDonateToServer(row.Currency, row.Price, row.Id, row.SlotId);
    }

    public void Play(int index, int goodsId, int count) => emitters[index].Create(goodsId, count);

    /// <summary>
    /// The donation is sent inside the callback, not after the call, so that sending waits on the
    /// cashier. The index argument carries the row's id and slotId its slot.
    /// </summary>
    public static void SendDonateToServer(int currencyId, int price, int index, int slotId) =>
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(PayDialog, price, currencyId, () =>
        {
            GuildSender.SendGuildDonate(Player.Instance.NinId, index, slotId);
            DialogManager.Dialogs.Hide();
        });
}
