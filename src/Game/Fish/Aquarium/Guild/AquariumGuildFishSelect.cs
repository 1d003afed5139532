/*
 * Lists the player's fish in a covering dialog and moves them into or out of the guild aquarium.
 * Show and the rank tabs both go through OnSelectRank, which has the controller rebuild the slots;
 * each slot's callbacks come back here as OnClick, OnPutIntoBox or OnMoveOut. The last two change
 * the player's own row, the actor in the water, what the guild is told and the slot's marks, so
 * that these agree. OnStart must have run before Show, and guildHandler must be set before a fish
 * is moved.
 */
using Game.Social.Guilds;
using Game.UI.Dialogs;
using Game.UI.Slots;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Social;

namespace Game.Fish.Aquarium.Guild;

/// <summary>The player's fish by rank, each to put into the guild aquarium or take out of it. Two of them may be in at once.</summary>
public sealed class AquariumGuildFishSelect : Component
{
    const int Columns = 6;
    const int FullDialog = 6;
    static readonly TextId Title = new(6963);
    static readonly TextId AllRanks = new(6964);

    public required Node content { get; init; }
    public required UISelectGroup selectGroup { get; init; }
    public required Button btnClose { get; init; }
    public required Node cover { get; init; }
    public AquariumGuildHandler guildHandler { get; set; } = null!;

    /// <summary>
    /// The slot last clicked, or null. It is dropped whenever the list is rebuilt, because its node
    /// goes with the old list.
    /// </summary>
    BtnGuildFishInfoSlot? _currentSelect;
    AquariumGuildFishSelectController _aquariumGuildFishSelectController = null!;

    public static AquariumGuildFishSelect Build()
    {
        var list = Ui.Grid(Columns).Gap(10).Named("List");
        // The tab's index is the rank filter: 0 lists all, and 1 to 3 are compared with RankId, so
        // the order of the captions matters.
        var tabs = UISelectGroup.Build(AllRanks, "R", "SR", "SSR");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("Close");
        var panel = Ui.Column(Ui.Row(Ui.Label(Title, TextStyle.Heading), Ui.Spacer(), tabs.Node, close).Gap(Theme.Gap),
                Ui.Scroll(list).Grow())
            .Gap(Theme.Gap).On(Theme.Panel).Pad(18, 14).Size(1020, 500).At(Anchor.Center).Named("FishSelect");
        var cover = Ui.Stack(Ui.Shade(), panel).Named("Cover");
        return Ui.Stack(cover).Named("GuildFishSelect").Add(new AquariumGuildFishSelect { content = list, selectGroup = tabs, btnClose = close, cover = cover });
    }

    public void Show()
    {
        _aquariumGuildFishSelectController.Clear();
        cover.Active = true;
        OnSelectRank(selectGroup.GetCurrentIndex());
        Node.PunchScale(.03f, .25f);
    }

    public void Hide()
    {
        cover.Active = false;
        _aquariumGuildFishSelectController.Clear();
        _currentSelect = null;
    }

    public void OnSelectRank(int index)
    {
        // Update only appends, so without this the fish of the former tab would stay in the list.
        _aquariumGuildFishSelectController.Clear();
        _currentSelect = null;
        _aquariumGuildFishSelectController.Update(Player.Instance, index);
    }

    public void OnClick(BtnGuildFishInfoSlot slot)
    {
        _currentSelect?.UnSelect();
        _currentSelect = slot;
        slot.Select();
    }

    /// <summary>The fish goes in at once; a third one is refused.</summary>
    public void OnPutIntoBox(BtnGuildFishInfoSlot slot)
    {
        var fish = Player.Instance.Get<PlayerFishRecord>();
        if (fish.IsMaxGuildFish())
        {
            DialogManager.Dialogs.Show(FullDialog, DialogManager.Dialogs.Hide);
            return;
        }

        var row = fish.GetDef(slot.Id);
        // Room and status are set before PutFishToRoom, which makes the guild's row by converting
        // this one when it holds none for the fish yet.
        row.RoomId = GuildRoomId();
        row.Status = PlayerFishRecord.Hungry;
        guildHandler.PutFishToRoom(row);
        GuildSender.SendPutFishToRoom(Player.Instance.NinId, row.Id, 1);
        AquariumGuildFishSelectController.UpdateStatus(slot, row, GuildRoomId());
    }

    /// <summary>The fish leaves the guild aquarium at once, before the guild hears of it.</summary>
    public void OnMoveOut(BtnGuildFishInfoSlot slot)
    {
        var row = Player.Instance.Get<PlayerFishRecord>().GetDef(slot.Id);
        guildHandler.Room.AquariumFishBox.RemoveById(row.Id);
        row.RoomId = -1;
        GuildSender.SendPutFishToRoom(Player.Instance.NinId, row.Id, 0);
        // The guild's model has a row of its own for the fish, which the change to the player's
        // row does not reach.
        if (guildHandler.GetFishModel().GetDict().TryGetValue(row.Id, out var guildRow))
            guildRow.RoomId = -1;
        // A RoomId of -1 takes the branch for no aquarium before the guild's room id is compared,
        // so the last argument has no effect here.
        AquariumGuildFishSelectController.UpdateStatus(slot, row, -1);
    }

    static int GuildRoomId() => Player.Instance.GetController<PlayerGuildController>().GetGuildRoomId();

    protected override void OnCreate() => cover.Active = false;

    protected override void OnStart()
    {
        selectGroup.onSelect = OnSelectRank;
        btnClose.Clicked += Hide;
        _aquariumGuildFishSelectController = new AquariumGuildFishSelectController(content)
        {
            OnClick = OnClick,
            OnMoveOut = OnMoveOut,
            OnPutInBox = OnPutIntoBox,
        };
    }
}
