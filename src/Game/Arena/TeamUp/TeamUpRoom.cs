/*
 * Joins the rank filter, the fish list, the six positions and the line-up tabs, and keeps them in
 * step with the line-up record. Init stores the controllers and wires the callbacks, so it has to
 * precede DoStart. From then on filter results flow into the list, picks go through OnPickupMember
 * and removals through OnRemoveMember. Both change the record in the controller and report the
 * line-up to the inspector, which is how closing the editor knows what to save.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Profile;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.TeamUp;

/// <summary>The rules of the line-up editor: which fish may join the line-up and where it stands, and what it is worth.</summary>
public sealed class TeamUpRoom : Component
{
    /// <summary>The bubble for a second fish of one kind.</summary>
    public const int MessageId = 136;

    const int NoPosition = 1;

    /// <summary>
    /// Has to be at least 1: TabOf clamps to maxTeam - 1, and Math.Clamp throws when the upper
    /// bound is below 0.
    /// </summary>
    public int maxTeam = 3;
    public required UISelectGroup tab;
    public required TeamUpController teamMembers;
    public required TeamUpMembers members;
    public required TeamUpFilter filter;
    public required Label teamDps;

    PlayerNewTeamUpController? _teamUpController;
    PlayerSettingController? _playerSettingController;
    FishDataController? _fishDataController;
    PlayerFishController? _playerFishController;
    GoodsController? _goodsController;
    int _teamUpId;
    PlayerDecoBonusService? _playerDecoBonusService;
    TeamUpInspector? _teamUpInspector;
    /// <summary>
    /// True until the first filter result has arrived. It has nothing to do with unsaved edits,
    /// which the inspector tracks.
    /// </summary>
    bool _dirty = true;

    /// <summary>
    /// Looked up anew on each read, so callers get the controller's present record; usable only
    /// after Init.
    /// </summary>
    PlayerNewTeamUpRecordDef Team => _teamUpController!.GetByTeamId(_teamUpId);

    public void Init(
        int teamUpId,
        TeamUpInspector inspector,
        IconRepository iconRepository,
        PlayerSettingController settings,
        PlayerFishController fish,
        FishDataController fishData,
        PlayerNewTeamUpController teams,
        GoodsController goods,
        PlayerDecoBonusService bonus)
    {
        (_teamUpId, _teamUpInspector, _playerSettingController, _playerFishController) = (teamUpId, inspector, settings, fish);
        (_fishDataController, _teamUpController, _goodsController, _playerDecoBonusService) = (fishData, teams, goods, bonus);
        teamMembers.Init(iconRepository, fish, bonus);
        filter.Init(fishData, bonus);
        filter.FilterResult = OnFilterCompleted;
        tab.onSelect = OnPickupTeam;
        members.onPick = OnPickupMember;
        members.Completed = OnMembersReady;
        teamMembers.onRemove = OnRemoveMember;
    }

    public void DoStart()
    {
        filter.DoStart();
        tab.SetTag(TabOf(_teamUpId));
    }

    public void OnFilterCompleted(Queue<PlayerFishRecordDef> records)
    {
        members.DoUpdate(records);
        if (!_dirty)
            return;

        _dirty = false;
        // Runs for the first result only, so later changes of the rank tab leave the line-up tab
        // alone.
        StartRoutine(SettleTab());
    }

    public void OnPickupTeam(int _)
    {
        _playerSettingController!.SetTeamId(_teamUpId);
        teamMembers.DoUpdate(Team);
        members.DoUpdate(Team);
        UpdateDisplayDps();
    }

    public void OnPickupMember(int fishPk, int goodsId)
    {
        if (!_teamUpController!.HasTeamUpPosition(_teamUpId))
        {
            Log.Info("The line-up has no free position");
            return;
        }

        // Compares by goodsId, the kind of fish, while fishPk names the single fish the player
        // owns.
        if (_teamUpController.HasSameHero(_teamUpId, _playerFishController!, goodsId))
        {
            Log.Info("A line-up cannot hold the same fish twice");
            DialogManager.Bubbles.Create(MessageId, _goodsController!.Get(goodsId).StrName);
            return;
        }

        var position = _teamUpController.PutPosition(_teamUpId, fishPk);
        // Positions count from 1, so a lower result means that no place was given and nothing may
        // be marked as edited.
        if (position < NoPosition)
            return;

        // The views count from 0: position 1 in the record is slot 0 on screen.
        teamMembers.DoUpdate(position - 1, fishPk, Team);
        members.Disable(fishPk);
        UpdateDisplayDps();
        _teamUpInspector!.Add(_teamUpId);
    }

    /// <summary>
    /// New slots come without marks, so the line-up's fish are marked again once the list reports
    /// that it is ready.
    /// </summary>
    public void OnMembersReady(bool _)
    {
        members.DoUpdate(Team);
        UpdateDisplayDps();
    }

    public void OnRemoveMember(int fishPk)
    {
        members.Enable(fishPk);
        UpdateDisplayDps();
        _teamUpInspector!.Add(_teamUpId);
        _teamUpController!.Remove(_teamUpId, fishPk);
    }

    public void UpdateDisplayDps()
    {
        // Leaves out vacant positions and fish the player no longer has. The sum stays a float and
        // is cut only at the end: 1200.6 and 800.7 give 2001.3, shown as 2001 with group
        // separators.
        var total = Team.Members.Values.Where(fishPk => fishPk >= 1 && _playerFishController!.Contains(fishPk))
            .Aggregate(0f, (sum, fishPk) => sum + _playerFishController!.GetDisplayForHuman(fishPk, _playerDecoBonusService!));
        teamDps.Text = $"{(int)total:N0}";
    }

    // A line-up id beyond the tabs selects the last one.
    int TabOf(int index) => Math.Clamp(index, 0, maxTeam - 1);

    /// <summary>
    /// Waits for the end of the frame, then turns the id, counted from 1, into a tab index: id 1
    /// gives tab 0, and id 5 with three tabs gives tab 2.
    /// </summary>
    IEnumerator<Wait> SettleTab()
    {
        yield return Wait.EndOfFrame;
        tab.SetTag(TabOf(_teamUpId - 1));
    }
}
