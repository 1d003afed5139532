/*
 * Opens the hero pick-up scene and feeds it from the server's replies. Open changes the scene and
 * passes along the request for the data, while InitExtension registers a listener for each of the
 * two replies. The reply to opening updates the bank, starts the handler and fills the currency
 * counters; the reply to a purchase updates the bank and redraws the counts. Until the first reply
 * the handler has no data to show.
 */
using Game.Framework.EventBus;
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Shop;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.Currency;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Gasha;

namespace Game.Trade.Shop.HeroPickUp;

/// <summary>The hero pick-up: chosen heroes bought outright for a currency, each up to its limit.</summary>
public sealed class PickHeroUpMain : ExtensionBase
{
    /// <summary>
    /// The number of cards built for the page, shared by the tabs; a store with a fourth hero would
    /// not show it.
    /// </summary>
    const int Slots = 3;

    static readonly TextId Title = new(5238);
    static readonly TextId[] TabCaptions = [new(5239), new(5240), new(5241)];

    public required PickHeroUpHandler handler { get; init; }
    public required Node currencies { get; init; }

    /// <summary>The bubble of an offer taken up to its limit.</summary>
    public int purchaseLimitMessageId { get; init; } = 13;

    /// <summary>
    /// The request is handed over as a callback, so the scene change decides when it is sent.
    /// </summary>
    public static void Open() => LoadingSceneManager.Instance.ChangeSceneAndLock(
        EScene.PickHeroUpScene, SceneMode.Additive, () => ShopSender.SendPickHeroUpOpen(Player.Instance.NinId));

    public override EScene GetScene() => EScene.PickHeroUpScene;

    protected override void InitExtension()
    {
        AddActionListener(ShopExtension.Code, ShopExtension.PickHeroUp, OnPickHeroUp);
        AddActionListener(ShopExtension.Code, ShopExtension.PickHeroUpOpen, OnOpen);
    }

    /// <summary>
    /// Left empty because the page starts in OnOpen, when the reply has arrived.
    /// </summary>
    protected override void DoStart()
    {
    }

    [Scene(EScene.PickHeroUpScene)]
    static Node Build()
    {
        var tabs = UISelectGroup.Build(TabCaptions.Select(caption => (string)caption));
        PickHeroSlot[] slots = [.. Enumerable.Range(1, Slots).Select(PickHeroSlot.Build)];
        var page = Ui.Tabbed(tabs.Node, Ui.Column(Ui.Spacer(), Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.WideGap).Centered(),
            Ui.Spacer()).On(Theme.Well));
        // Goes into the frame empty; OnOpen fills it once the currencies are known.
        var currencies = new Node("Counters");
        var frame = FeatureFrame.Build(EScene.PickHeroUpScene, Title, page, Depth.Popup).Sized(940, 560).Named("PickHeroUp")
            .Holding(currencies);
        var handler = frame.Node.Add(new PickHeroUpHandler { slots = slots, tabs = tabs });
        return frame.With(new PickHeroUpMain { handler = handler, currencies = currencies });
    }

    void OnOpen(ProtoCmd reply)
    {
        var bank = Player.Instance.GetPlayerBank();
        // Applied before the handler starts, so that the page is drawn from the player's updated
        // data.
        bank.Update(reply);
        var heroes = FileManager.Instance.GetDataController<PickHeroUpController>();
        handler.DoStart(purchaseLimitMessageId, bank, IconRepository.Instance, heroes,
            FileManager.Instance.GetDataController<GoodsController>(), Player.Instance.GetController<PlayerPickUpLogController>());
        // Clears the counters of an earlier opening reply, which would otherwise stand beside the
        // new ones.
        currencies.DestroyChildren();
        currencies.Holding(CurrencyComponent.Build([.. heroes.CurrencyIds.Order()]).Node);
    }

    void OnPickHeroUp(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        Notification.WalletUpdate(this);
        // Comes after the bank update and redraws the counts alone, so the chosen tab and its
        // slots stay as they are.
        handler.DoRefresh();
    }
}
