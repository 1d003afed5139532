/*
 * Runs the cargo panel: it lists the goods the freighter takes, follows the chosen one and sends
 * the loads. Update rebuilds the slots from FreighterMain's model and subscribes to the guild
 * boat's tick. OnClick stores the choice in currentSelect, which ForeUpdate and Load then work
 * from. Close ends the subscription, drops the choice and returns to the team display, so each
 * opening needs a new Update.
 */
using Engine.Binding;
using Game.Data.Guilds;
using Game.Data.Queries.Catalogue;
using Game.Framework.Configuration;
using Game.UI.Rewards;
using Game.User.Inventory;

namespace Game.Social.Freighter;

/// <summary>The cargo: what the freighter still takes, what loading the chosen goods earns, and the loads of one and of ten.</summary>
public sealed class FreighterLoadingViewModel : ViewModel
{
    public const int OneTime = 1;
    public const int TenTimes = 10;

    readonly Dictionary<int, FreighterGoodsSlot> slots = [];
    /// <summary>
    /// Goods id of the chosen slot; 0 means that nothing is chosen.
    /// </summary>
    int currentSelect;
    /// <summary>
    /// The boat record whose tick is being listened to, kept so that the handler is taken off that
    /// same record even after the main model holds another.
    /// </summary>
    GuildBoatRecord? subscribed;

    public Bindable<int> Exp { get; } = new();
    public Bindable<int> Coin { get; } = new();
    public Bindable<int> Activity { get; } = new();
    public Bindable<int> GoodsId { get; } = new();
    public Bindable<string> Quantity { get; } = new("");
    /// <summary>
    /// Notifies on every write, so the buttons are set again even when the value has not changed.
    /// </summary>
    public Bindable<bool> EnableOneTime { get; } = new(Notify.OnEveryWrite);
    public Bindable<bool> EnableFrame { get; } = new();
    public Bindable<bool> EnableClock { get; } = new();
    public Bindable<string> GoodsName { get; } = new("");

    public Action<FreighterGoodsSlot>? OnAdd { get; set; }
    public Action<FreighterGoodsSlot>? OnRemove { get; set; }
    public Action<string, int>? OnTick { get; set; }
    public Action? OnClear { get; set; }

    FreighterMain Main => Container.Resolve<FreighterMain>("Main");

    public void Update()
    {
        foreach (var slot in slots.Values)
            OnRemove?.Invoke(slot);
        slots.Clear();
        OnClear?.Invoke();
        var goods = Main.FreighterModel.GoodsItemList.GetDict().Values;
        foreach (var row in goods)
        {
            var slot = FreighterGoodsSlot.Build(row.GoodsId);
            slot.slot.SetGoodsIdAndCreateIcon(row.GoodsId);
            slot.slot.SetCount(row.GoodsCount);
            // A count of 0 means the freighter has all it takes of these goods: the slot gets its
            // mark and no longer reacts to clicks.
            slot.SetFullImage(row.GoodsCount < 1);
            var item = row;
            slot.button.Clicked = () => OnClick(item);
            slots[row.GoodsId] = slot;
            OnAdd?.Invoke(slot);
        }

        var boat = Main.FreighterModel.GuildBoatRecord;
        // Update can run again while the panel is open; without this step Tick would be attached
        // twice and run twice for each tick.
        if (subscribed is not null)
            subscribed.Trigger.onTick -= Tick;
        subscribed = boat;
        boat.Trigger.onTick += Tick;
        // Fills in the message and the clock at once, without waiting for the boat's next tick.
        Tick(boat.Id, (int)boat.UpdateTime);
        // Goods chosen before the rebuild stay chosen, so their quantity and buttons are brought
        // up to the new counts.
        ForeUpdate();
    }

    public void OnClick(GoodsItem row)
    {
        var pays = FileManager.Instance.Get<GuildBoatConsumableObject>().Get(row.GoodsId);
        GoodsId.Value = row.GoodsId;
        (Exp.Value, Coin.Value, Activity.Value) = (pays.Exp, pays.Coin, pays.Activity);
        // Reads as held/still taken: a player with 12 of goods that the freighter takes 30 more of
        // sees "12/30".
        Quantity.Value = $"{Held(row.GoodsId)}/{row.GoodsCount}";
        EnableFrame.Value = true;
        // Must be set before ForeUpdate below, which works from the stored choice and not from the
        // row.
        currentSelect = row.GoodsId;
        GoodsName.Value = FileManager.Instance.GetDataController<GoodsController>().Get(row.GoodsId).StrName;
        ForeUpdate();
    }

    /// <summary>The loads are possible while the player holds any of the chosen goods.</summary>
    public void ForeUpdate()
    {
        // Callable at any time: with nothing chosen there is no row to look up.
        if (currentSelect <= 0)
            return;
        var row = Main.FreighterModel.GoodsItemList.GetByGoodsId(currentSelect);
        Quantity.Value = $"{Held(currentSelect)}/{row.GoodsCount}";
        // Holding a single piece is enough; in the editor's developer mode the loads are open even
        // with none held.
        EnableOneTime.Value = Held(currentSelect) > 0 || GameConfig.Instance.IsEditorDevMode();
    }

    /// <summary>
    /// Only sends the request; the counts on show change when Update or ForeUpdate next reads the
    /// records.
    /// </summary>
    public void Load(int times) => FreighterSender.SendLoadingFreighter(Player.Instance.NinId, currentSelect, times);

    public void Close()
    {
        // Without this the boat's record would keep calling Tick on a closed panel.
        if (subscribed is not null)
            subscribed.Trigger.onTick -= Tick;
        subscribed = null;
        Main.ChangeDisplay(FreighterMain.EType.TeamUp);
        currentSelect = 0;
    }

    protected override void OnInitialize() => EnableClock.Value = false;

    static int Held(int goodsId) => Player.Instance.Get<PlayerGoodsRecord>().CountOf(goodsId);

    /// <summary>
    /// The arguments are there to fit the event; message and time are both read from the current
    /// boat record, so they belong together.
    /// </summary>
    void Tick(int id, int seconds) => OnTick?.Invoke(Main.FreighterModel.GuildBoatRecord.Message, Main.FreighterModel.GuildBoatRecord.Timer);
}
