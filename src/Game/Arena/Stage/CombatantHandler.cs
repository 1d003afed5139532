/*
 * Compares the player's line-up with a chosen competitor's and sends the battle request. Init must
 * run first, because it stores the services and creates one CombatantInfoController per side;
 * DoStart then wires the two buttons. DoUpdate remembers the target, bot flag and rank and redraws
 * both sides through Show, which reads names, avatars and members from TeamUpService. OnBattle
 * later sends those remembered values, so the request concerns whichever competitor DoUpdate
 * received last.
 */
using Game.Arena.Lobby;
using Game.Arena.Teams;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Game.User.Teams;

namespace Game.Arena.Stage;

/// <summary>The player's line-up beside a competitor's, and the button that starts the battle.</summary>
public sealed class CombatantHandler : NewArenaBaseHandler
{
    static readonly TextId Fight = new(4724);
    static readonly TextId Versus = new(4725);
    static readonly TextId Back = new(4729);

    public required Button btnClose;
    public required Button btnBattle;
    public required CombatantInfoView alphaTeam;
    public required CombatantInfoView betaTeam;
    public NpcAvatarBlackboard.EType animationType = NpcAvatarBlackboard.EType.Profile;

    CombatantInfoController? _alphaTeamInfoController;
    CombatantInfoController? _betaTeamInfoController;
    TeamUpService? _teamUpService;
    PlayerNewTeamUpService? _playerNewTeamUpService;
    int _targetNinId;
    int _bot;
    int _rank;
    int _teamId;

    public static CombatantHandler Build()
    {
        // Both sides get one slot per line-up position, so a full line-up fits on either.
        var alpha = CombatantInfoView.Build("Alpha", Tone.Sea, PlayerNewTeamUpRecordDef.Positions);
        var beta = CombatantInfoView.Build("Beta", Tone.Warn, PlayerNewTeamUpRecordDef.Positions);
        var close = Ui.Button(Back, Tone.Plain).Named("Close");
        var battle = Ui.Button(Ui.Row(Ui.Icon("ui/bolt", 30), Ui.Label(Fight, TextStyle.Outlined)).Gap(6), Tone.Confirm).Named("Battle");
        var versus = Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Label(Versus, TextStyle.Title)).Size(86);
        var middle = Ui.Column(Ui.Spacer(), versus, Ui.Spacer(), battle.Node, close.Node).Gap(Theme.Gap).Width(200);
        var panel = Ui.Row(alpha.Node.Grow(), middle, beta.Node.Grow()).Gap(Theme.Gap).Pad(16).On(Theme.Panel).Named("Combatant");
        return panel.Add(new CombatantHandler { btnClose = close, btnBattle = battle, alphaTeam = alpha, betaTeam = beta });
    }

    public void Init(
        int teamId,
        PlayerNewTeamUpService playerNewTeamUpService,
        TeamUpService teamUpService,
        IconRepository repository,
        FishDataController fishDataController)
    {
        (_teamId, _playerNewTeamUpService, _teamUpService) = (teamId, playerNewTeamUpService, teamUpService);
        // The controllers take animationType by value here, so changing the field after Init has
        // no effect on the figures.
        _alphaTeamInfoController = new CombatantInfoController(animationType, alphaTeam, repository, fishDataController);
        _betaTeamInfoController = new CombatantInfoController(animationType, betaTeam, repository, fishDataController);
    }

    public override void DoStart()
    {
        // The replay shows a battle's outcome; without it the comparison stays a comparison.
        btnBattle.Node.Active = Scenes.Exists(nameof(EScene.NewBattleScene));
        // The handlers are added on top of earlier ones, so a second DoStart would make one click
        // send two battle requests.
        btnClose.Clicked += DoHide;
        btnBattle.Clicked += OnBattle;
    }

    public void DoUpdate(int ninId, int target, int bot, int rank)
    {
        (_targetNinId, _bot, _rank) = (target, bot, rank);
        // The player's power is computed from the team given to Init. The competitor passes null
        // instead and so shows the Dps of their own row.
        var power = _playerNewTeamUpService!.GetDisplayDpsByTeamId(_teamId);
        Show(_alphaTeamInfoController!, ninId, power);
        Show(_betaTeamInfoController!, target, null);
    }

    public override void Refresh()
    {
    }

    public void OnBattle()
    {
        // The target is 0 until DoUpdate has run, and then a click sends nothing and leaves the
        // panel open.
        if (_targetNinId <= 0)
            return;
        // Rank comes before bot here, the reverse of DoUpdate's parameters. All are ints, so the
        // compiler would not notice a swap.
        NewArenaSender.Battle(Player.Instance.NinId, _targetNinId, _rank, _bot);
        DoHide();
    }

    // A side that the reply lacks, or that has no fish, shows empty rather than failing.
    void Show(CombatantInfoController side, int ninId, int? power)
    {
        // The row stays null for an unknown id, and the fallbacks below turn it into an empty
        // name, avatar 0 and power 0.
        var row = _teamUpService!.ContainsTeamUpByNinId(ninId) ? _teamUpService.GetTeamUpDataByNinId(ninId) : null;
        var members = _teamUpService.IsEmptyTeamMember(ninId) ? [] : _teamUpService.GetTeamUpMembers(ninId);
        // An explicit power wins over the row's Dps, even when it is 0, since ?? passes over null
        // alone.
        side.DoUpdate(row?.Nickname ?? "", row?.Avatar ?? 0, power ?? row?.Dps ?? 0, members);
    }
}
