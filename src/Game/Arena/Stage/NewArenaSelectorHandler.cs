/*
 * Fills a fixed row of competitor slots from TeamUpService and keeps the energy bar and contest
 * labels beside it. Init supplies the services, DoStart builds the energy and programme
 * controllers from them, and DoUpdate draws the list; they must run in that order. Each DoUpdate
 * purges all slots and gives the used ones new controllers. A click travels from the slot through
 * its controller to OnClick and out through this handler's onClick. The refresh button only sends
 * a request, and the list changes when Refresh or DoUpdate is called later.
 */
using Game.Arena.Lobby;
using Game.Arena.Teams;
using Game.Data.Queries.Arena;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Game.UI.Dialogs;
using Game.UI.Widgets;
using Game.User.Arenas;

namespace Game.Arena.Stage;

/// <summary>The competitors that the server drew for the player, the season's contests and the energy for a battle.</summary>
public sealed class NewArenaSelectorHandler : NewArenaBaseHandler
{
    static readonly TextId Refresh_ = new(4722);
    static readonly TextId Contests = new(4723);

    /// <summary>Takes the competitor's id, bot flag and rank.</summary>
    public Action<int, int, int>? onClick;

    public required Button btnRefresh;
    public required NewArenaSelectSlot[] slots;
    public required UiLoadingProgress progress;
    public NpcAvatarBlackboard.EType animationType = NpcAvatarBlackboard.EType.Profile;
    public required NewArenaProgrammeView[] newArenaProgrammeViews;

    List<NewArenaSelectSlotController> _selectSlotControllers = [];
    NewArenaEnergyController? _energyController;
    TeamUpService? _teamUpService;
    IconRepository? _repository;
    NewArenaProgrammeController? _newArenaProgrammeController;
    NewArenaScheduleService? _newArenaScheduleService;
    PlayerNewArenaController? _playerNewArenaController;
    NewArenaController? _newArenaController;
    Player? _player;

    public static NewArenaSelectorHandler Build(int slotCount)
    {
        // Slots are numbered from 1 for their names; the array itself starts at 0.
        NewArenaSelectSlot[] slots = [.. Enumerable.Range(1, slotCount).Select(NewArenaSelectSlot.Build)];
        NewArenaProgrammeView[] programmes = [.. Programmes.All.Select(NewArenaProgrammeView.Build)];
        var bar = UiLoadingProgress.Build(Tone.Confirm).Named("Energy");
        var refresh = Ui.Button(Ui.Row(Ui.Icon("ui/turn", 28), Ui.Label(Refresh_, TextStyle.Outlined)).Gap(6), Tone.Sea).Named("Refresh");
        var contests = Ui.Row([Ui.Label(Contests, TextStyle.Caption), .. programmes.Select(view => view.Node)]).Gap(6);
        var footer = Ui.Row(Ui.Icon("ui/bolt", 30), bar.Node.Width(220), NextEnergy(), Ui.Spacer(), refresh.Node).Gap(8);
        return Ui.Column(contests, Ui.Row(slots.Select(slot => slot.Node)).Gap(18).Centered().Grow(), footer)
            .Gap(Theme.Gap).Named("Competitors")
            .Add(new NewArenaSelectorHandler { btnRefresh = refresh, slots = slots, progress = bar, newArenaProgrammeViews = programmes });
    }

    /// <summary>The time to the next point of energy.</summary>
    static Node NextEnergy()
    {
        var (energy, countdown) = (Ui.Label("", TextStyle.Small).Named("Energy"), Ui.Label("", TextStyle.Caption).Named("Countdown"));
        // The energy label is kept off and the countdown switched on, so this widget shows the
        // waiting time while the bar beside it shows the amount.
        energy.Node.Active = false;
        return Ui.Row(Ui.Icon("ui/clock", 26), countdown, energy).Gap(4).Named("NextEnergy")
            .Add(new NewArenaEnergyService { txtEnergy = energy, txtCountdown = countdown, enableCountdown = true }).Node;
    }

    public void Init(
        Player player,
        PlayerNewArenaLeaderboardDef myLeaderboardDef,
        NewArenaController arenaController,
        TeamUpService teamUpService,
        IconRepository repository,
        NewArenaScheduleService scheduleService,
        ShareManager shareManager,
        DialogManager dialogManager,
        PlayerNewArenaController playerNewArenaController)
    {
        (_player, _newArenaController, _teamUpService, _repository) = (player, arenaController, teamUpService, repository);
        (_newArenaScheduleService, _playerNewArenaController) = (scheduleService, playerNewArenaController);
    }

    public override void DoStart()
    {
        // The slots' buttons are wired here once. DoUpdate replaces only the callbacks behind
        // them, so redrawing does not stack up click handlers.
        foreach (var slot in slots)
            slot.DoStart();
        // This needs the controllers stored by Init. Until it exists, Refresh and RefreshEnergy
        // skip the energy bar.
        _energyController = new NewArenaEnergyController(progress, _newArenaController!, _playerNewArenaController!);
        _newArenaProgrammeController = new NewArenaProgrammeController(newArenaProgrammeViews, _newArenaScheduleService!);
        _newArenaProgrammeController.DoHideLabelAll();
        _newArenaProgrammeController.DoStart();
        _energyController.DoUpdate();
        btnRefresh.Clicked += OnRefresh;
    }

    public void DoUpdate()
    {
        // Purging first means that slots the loop does not reach stay blank instead of keeping a
        // competitor from the last draw.
        Purge();
        _selectSlotControllers = [];
        var rows = _teamUpService!.GetTeamUps();
        // The cursor moves through the rows separately from the slots, so skipping the player's
        // own row leaves no gap. With rows A, player, B and three slots, the first shows A, the
        // second skips to B, and the third finds the cursor at 3 and stops the loop.
        var cursor = 0;
        foreach (var slot in slots)
        {
            var controller = new NewArenaSelectSlotController(slot);
            _selectSlotControllers.Add(controller);
            if (cursor < rows.Count && _player!.IsMe(rows[cursor].NinId))
                cursor++;
            // This check follows the skip because the player's row may be the last one, and the
            // cursor then already stands past the end.
            if (cursor >= rows.Count)
                break;
            Fill(slot, controller, rows[cursor++]);
        }
    }

    public override void Refresh()
    {
        DoUpdate();
        _energyController?.DoUpdate();
    }

    /// <summary>
    /// Leaves the competitor list untouched, so the figures are not cloned again for a change in
    /// energy.
    /// </summary>
    public void RefreshEnergy() => _energyController?.DoUpdate();

    public void Purge()
    {
        foreach (var slot in slots)
        {
            // The id and the callback are both cleared: the id stops the slot from naming a past
            // competitor, and the null callback cuts its link to the old controller.
            slot.NinId = NewArenaSelectSlot.Empty;
            slot.SetDps("0");
            slot.SetNickname("");
            slot.SetRank("0");
            slot.Detach();
            slot.onClick = null;
        }
    }

    /// <summary>
    /// The reply is not awaited, so the present competitors stay on screen and clickable meanwhile.
    /// </summary>
    public void OnRefresh() => NewArenaSender.Competitor(_player!.NinId);

    public void OnClick(int target, int bot, int rank) => onClick?.Invoke(target, bot, rank);

    void Fill(NewArenaSelectSlot slot, NewArenaSelectSlotController controller, TeamUpDef row)
    {
        // Each fill clones a new figure, and the display type is set only if the clone carries a
        // blackboard.
        var figure = _repository!.CloneSkeletonUI(row.Avatar, instance: true);
        if (figure.Get<NpcAvatarBlackboard>() is { } blackboard)
            blackboard.Type = animationType;
        // The slot needs the id as well as the controller, because the click passes on the slot's
        // NinId while the bot flag and rank come from the controller.
        slot.NinId = controller.NinId = row.NinId;
        (controller.Bot, controller.Rank) = (row.Bot ? 1 : 0, row.Rank);
        // This links the slot's click to the controller. The controller's own onClick is looked up
        // on clicking, so assigning it a few lines later is soon enough.
        controller.DoStart();
        controller.SetNickname(row.Nickname);
        controller.SetDps($"{row.Dps:N0}");
        controller.SetRank($"{row.Rank}");
        controller.onClick = OnClick;
        // Attach does not remove an earlier figure, so the holder is emptied first, even though
        // DoUpdate has already purged it.
        controller.Detach();
        controller.Attach(figure);
    }
}
