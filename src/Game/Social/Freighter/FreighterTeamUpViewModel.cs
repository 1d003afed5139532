/*
 * Feeds the fleet panel from the shared FreighterModel. Update clears the places, adds every
 * member again and attaches to the freighter record's tick, after which each tick refreshes the
 * message and the countdown. The remaining methods turn clicks into requests, whose replies come
 * back through FreighterMain.
 */
using Engine.Binding;
using Game.UI.Dialogs;

namespace Game.Social.Freighter;

/// <summary>The gathering fleet: each member's boat on its place, the freighter's status and countdown, and the ways on.</summary>
public sealed class FreighterTeamUpViewModel : ViewModel
{
    const int RemoveDialog = 159;

    FreighterMain? controller;
    /// <summary>
    /// The next free place; every rebuild restarts it at 0, so places follow the order in which
    /// members joined.
    /// </summary>
    int boatIndex;
    /// <summary>
    /// The record whose tick is being listened to, kept so that the handler can be taken off again.
    /// </summary>
    GuildBoatRecord? subscribed;

    public Bindable<bool> BindTimer { get; } = new();

    /// <summary>
    /// Goods id, nickname, place, owner's id, and whether the boat is the local player's.
    /// </summary>
    public Action<int, string, int, int, bool>? OnAdd { get; set; }
    public Action<string, int>? OnTick { get; set; }
    public Action? OnClear { get; set; }
    public Action<int>? OnRemove { get; set; }

    /// <summary>
    /// Resolved on first use, because FreighterMain registers itself in the container only after
    /// constructing this object.
    /// </summary>
    FreighterMain Main => controller ??= Container.Resolve<FreighterMain>(nameof(FreighterMain));

    public void Update() => UpdateMembersBoat();

    /// <summary>Puts each member's boat on its place, and listens to the freighter's countdown once.</summary>
    public void UpdateMembersBoat()
    {
        OnClear?.Invoke();
        boatIndex = 0;
        var me = Player.Instance.NinId;
        foreach (var member in Main.FreighterModel.BoatMember.GetDict().Values)
            OnAdd?.Invoke(member.GoodsId, member.Nickname, boatIndex++, member.NinId, member.NinId == me);
        var boat = Main.FreighterModel.GuildBoatRecord;
        // Every reply that rebuilds the fleet comes through here; without this step the handlers
        // would pile up and each tick would run several times.
        if (subscribed is not null)
            subscribed.Trigger.onTick -= OnTimeTick;
        subscribed = boat;
        boat.Trigger.onTick += OnTimeTick;
        // Recomputes message and timer from the values just parsed. Without it, the next line
        // would show the old ones until the next tick.
        boat.Tick();
        OnTimeTick(boat.Id, (int)boat.UpdateTime);
    }

    public void RemoveByNinId(int ninId) => OnRemove?.Invoke(ninId);

    /// <summary>
    /// Only confirming sends the request, and the boat stays in place until the reply arrives.
    /// Cancelling just hides the dialog.
    /// </summary>
    public void SendRemove(int goodsId) => DialogManager.Dialogs.Show(RemoveDialog, () =>
    {
        FreighterSender.SendRemoveBoat(Player.Instance.NinId, goodsId);
        DialogManager.Dialogs.Hide();
    }, DialogManager.Dialogs.Hide);

    public void OnEnterGuard() => FreighterSender.SendEditFreighter(Player.Instance.NinId);

    public void OnEnterLoading() => FreighterSender.SendLoadingFreighterInterface(Player.Instance.NinId);

    protected override void OnDestroy()
    {
        if (subscribed is not null)
            subscribed.Trigger.onTick -= OnTimeTick;
        controller = null;
    }

    void OnTimeTick(int id, int seconds)
    {
        // The arguments are ignored in favour of the record's own fields. They are current, since
        // the record subscribed its Tick in its constructor and so runs before this handler. While
        // gathering, Timer leaves out the voyage: with 900 seconds left and a voyage of 600, it is
        // 300.
        var boat = Main.FreighterModel.GuildBoatRecord;
        BindTimer.Value = boat.ShowTimer;
        OnTick?.Invoke(boat.Message, boat.Timer);
    }
}
