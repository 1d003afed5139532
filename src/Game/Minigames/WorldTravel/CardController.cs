/*
 * Drives the event cards and the offer shown when energy is short. CardController takes a list of
 * ready-made cards, hides them, and lets Show look one up by node name, swap it for the previous
 * one and fill in its rewards and text. WorldTravelCard.Build gives the node that name, so it is
 * both the lookup key and part of the picture's path. AdvertiseMessage decides nothing itself: its
 * buttons raise events that WorldTravelHandler subscribes to.
 */
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.Heroes.Rewards;
using Game.UI.Rewards;

namespace Game.Minigames.WorldTravel;

/// <summary>Shows the event card of a landing, found by its name.</summary>
public sealed class CardController
{
    readonly IReadOnlyList<WorldTravelCard> cards;
    /// <summary>
    /// Null until the first Show; it still points at a card that the player has closed with its
    /// button.
    /// </summary>
    WorldTravelCard? shown;

    /// <summary>
    /// Each open reply makes a new controller over the same cards, so hiding them here clears a
    /// card left up by the previous one.
    /// </summary>
    public CardController(IReadOnlyList<WorldTravelCard> cards)
    {
        this.cards = cards;
        foreach (var card in cards)
            card.DoHide();
    }

    public void Show(string cardName, IReadOnlyList<GoodsRewardDef> rewards, string content)
    {
        // The lookup comes before any hiding, so an unknown name leaves the present card as it is.
        if (Find(cardName) is not { } card)
            return;
        shown?.DoHide();
        shown = card;
        card.DoShow();
        card.SetReward(rewards);
        card.SetContent(BBCodeConverter.ConvertText(content));
    }

    /// <summary>
    /// Compares names exactly and takes the first match; a miss is logged and gives null.
    /// </summary>
    public WorldTravelCard? Find(string cardName)
    {
        var card = cards.FirstOrDefault(card => card.Node.Name == cardName);
        if (card is null)
            Log.Info($"CardController.Find: cardName:{cardName} not found");
        return card;
    }
}

/// <summary>An event card: its picture, its text, and the rewards the landing paid.</summary>
public sealed class WorldTravelCard : Engine.Core.Component
{
    /// <summary>
    /// Upper limit of rewards drawn on a card; see the loop in SetReward.
    /// </summary>
    const int Slots = 3;

    public required Label content { get; init; }
    public required Button btnClose { get; init; }
    public required RewardSlotGroup slotGroup { get; init; }

    public static WorldTravelCard Build(string name, Tone tone)
    {
        var text = Ui.Label("", TextStyle.Body with { Size = 22 }).Named("Content").Width(420);
        var close = Ui.Button(new TextId(2502), Tone.Confirm).Named("Ok").MinSize(160, 56);
        var slots = RewardSlotGroup.Build(Slots);
        var body = Ui.Column(
                Ui.Emblem($"worldtour/cards/{name}", tone, 110).Named("Emblem"), text, slots.Node, close)
            .Gap(Theme.Gap).Centered().Pad(28, 22).On(Theme.Panel).Width(500).At(Anchor.Center);
        var node = Ui.Stack(Ui.Shade().Named("CardShade"), body).Named(name).Float();
        return node.Add(new WorldTravelCard { content = text, btnClose = close, slotGroup = slots });
    }

    /// <summary>
    /// The button only hides the node, so the same card can be shown again later.
    /// </summary>
    protected override void OnStart() => btnClose.Clicked += DoHide;

    public void DoShow()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        // Build stacks the shade first and the panel last, so the last child is the panel: it pops
        // up while the shade appears at once at full size.
        Node.Children[^1].TweenScale(1, .25f).From(.6f).Ease(Ease.OutBack);
    }

    public void DoHide() => Node.Active = false;

    public void SetContent(string value) => content.Text = value;

    public void SetReward(IReadOnlyList<GoodsRewardDef> rewards)
    {
        // Cards are reused, so all slots are cleared first; a shorter list would otherwise leave
        // rewards of an earlier landing in view.
        foreach (var slot in slotGroup.slots)
            slot.Node.Active = false;
        var goods = FileManager.Instance.GetDataController<GoodsController>();
        // Stops at the shorter of the two: five rewards on three slots fill indices 0 to 2, and an
        // empty list fills none.
        for (var i = 0; i < rewards.Count && i < slotGroup.slots.Length; i++)
        {
            var reward = rewards[i];
            var icon = new Image(IconRepository.Instance.GetSprite(reward.GoodsId));
            slotGroup.DoUpdate(icon, goods.Get(reward.GoodsId).StrName, i, reward.GoodsId, reward.CountValue);
        }
    }
}

/// <summary>Offered when the energy runs out: watch an advert, or pay.</summary>
public sealed class AdvertiseMessage : Engine.Core.Component
{
    public event Action? onUseMoney;
    public event Action? onWatchAd;

    public required Button btnWatchAd { get; init; }
    public required Button btnUseMoney { get; init; }
    public required Button btnCancel { get; init; }
    public required Label txtAd { get; init; }

    public static AdvertiseMessage Build()
    {
        var left = Ui.Label("0", TextStyle.Strong).Named("AdsLeft");
        var watch = Ui.Button(new TextId(6352), Tone.Violet).Named("WatchAd").MinSize(150, 56);
        var pay = Ui.Button(new TextId(6353), Tone.Gold).Named("UseMoney").MinSize(150, 56);
        var cancel = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("Cancel").Pin(Anchor.TopRight, -6, -6);
        var body = Ui.Stack(
                Ui.Column(
                    Ui.Label(new TextId(6350), TextStyle.Heading), Ui.Icon("ui/bolt", 72),
                    Ui.Row(Ui.Label(new TextId(6351), TextStyle.Caption), left).Gap(8),
                    Ui.Row(watch, pay).Gap(Theme.Gap)).Gap(Theme.Gap).Centered().Pad(28, 22),
                cancel)
            .On(Theme.Panel).Width(420).At(Anchor.Center);
        var node = Ui.Stack(Ui.Shade(), body).Named("AdvertMessage").Float();
        return node.Add(new AdvertiseMessage { btnWatchAd = watch, btnUseMoney = pay, btnCancel = cancel, txtAd = left });
    }

    protected override void OnStart()
    {
        // The lambdas read the events at click time, so a handler that subscribes after this start
        // is still reached.
        btnWatchAd.Clicked += () => onWatchAd?.Invoke();
        btnUseMoney.Clicked += () => onUseMoney?.Invoke();
        btnCancel.Clicked += DoHide;
        DoHide();
    }

    public void DoShow()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
    }

    public void DoHide() => Node.Active = false;

    /// <summary>
    /// Shows the number as given; WorldTravelHandler.Refresh raises negatives to 0 beforehand.
    /// </summary>
    public void SetAdCount(int current) => txtAd.Text = string.Format("{0}", current);
}
