/*
 * Starts the arena's panels and routes between them. DoStart hands each panel its services, picks
 * the opening tab and connects the tab buttons to OnSelected. The competitor list is never hidden
 * here: choosing a tab shows or hides the line-up panel over it. A click on a competitor arrives
 * at OnShowCombatant, which opens the comparison. Refresh redraws the list and then the current
 * panel if that is a different one.
 */
using Game.Arena.Lobby;
using Game.Arena.Teams;
using Game.Data.Queries.Arena;
using Game.Data.Queries.Species;
using Game.Data.Shop;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Arenas;
using Game.User.Teams;

namespace Game.Arena.Stage;

/// <summary>Everything below the profile: the tab buttons, the competitors, the line-up tab, the comparison and the guide.</summary>
public sealed class NewArenaStageHandler : Component
{
    public const int SelectorTag = 0;
    public const int TeamUpTag = 1;
    public const int LeaderboardTag = 2;
    public const int StoreTag = 3;

    /// <summary>
    /// Key and value handed to the leaderboard scene when it is opened; both must match what that
    /// scene reads.
    /// </summary>
    const string LeaderboardTab = "tag";
    const int ArenaLeaderboard = 4;

    public required Button btnChallenge;
    public required Button btnTeamUp;
    public required Button btnLeaderboard;
    public required Button btnGuide;
    public required NewArenaSelectorHandler selectorHandler;
    public required NewArenaTeamUpHandler teamUpHandler;
    public required CombatantHandler combatantHandler;
    public required NewArenaHelperView guidePanel;

    NewArenaBaseHandler? _currentHandler;
    Player? _player;

    public static bool HasLeaderboard => Scenes.Exists(nameof(EScene.LeaderBoardScene));

    public void DoStart(
        int defaultTeamId,
        Player player,
        PlayerNewArenaLeaderboardDef own,
        NewArenaController arenaController,
        TeamUpService teamUpService,
        IconRepository repository,
        FishDataController fishDataController,
        PlayerNewArenaLeaderboardController? standings,
        NewArenaScheduleService scheduleService,
        ShareManager shareManager,
        DialogManager dialogManager,
        PlayerNewArenaController playerNewArenaController)
    {
        _player = player;
        btnGuide.Clicked += OnOpenGuide;
        // Init must precede the selector's DoStart and DoUpdate, which use the services it stores.
        selectorHandler.Init(player, own, arenaController, teamUpService, repository, scheduleService, shareManager, dialogManager,
            playerNewArenaController);
        // The opening tab is chosen before the panels start. That works because showing and hiding
        // the line-up panel touch only its node, not anything its DoStart sets up.
        DecideDisplayView(player.GetController<PlayerNewTeamUpController>(), defaultTeamId);
        selectorHandler.DoStart();
        selectorHandler.DoUpdate();
        teamUpHandler.DoStart();
        btnChallenge.Clicked += () => OnSelected(SelectorTag);
        btnTeamUp.Clicked += () => OnSelected(TeamUpTag);
        btnLeaderboard.Clicked += () => OnSelected(LeaderboardTag);
        // The comparison takes the player's power from this same default team, the one whose
        // fullness decided the opening tab.
        combatantHandler.Init(defaultTeamId, player.GetService<PlayerNewTeamUpService>(), teamUpService, repository, fishDataController);
        combatantHandler.DoStart();
        // Until this is assigned, a click on a competitor goes nowhere, as the selector invokes
        // its callback only when there is one.
        selectorHandler.onClick = OnShowCombatant;
    }

    /// <summary>
    /// A line-up with free places opens on the editor, and a full one goes straight to the
    /// competitors.
    /// </summary>
    public void DecideDisplayView(PlayerNewTeamUpController teams, int teamId) =>
        OnSelected(teams.IsFull(teamId) ? SelectorTag : TeamUpTag);

    public void OnSelected(int tag)
    {
        // Both are reset for every tag, so a tab that opens no panel, such as the leaderboard,
        // leaves the competitor list showing and no current handler.
        _currentHandler = null;
        teamUpHandler.DoHide();
        switch (tag)
        {
            case SelectorTag:
                _currentHandler = selectorHandler;
                break;
            case TeamUpTag:
                _currentHandler = teamUpHandler;
                teamUpHandler.DoShow();
                break;
            case LeaderboardTag:
                OpenLeaderboard();
                break;
        }
    }

    /// <summary>The competitor list always redraws, so that none of its slots is left pointing at a competitor who has gone.</summary>
    public void Refresh()
    {
        selectorHandler.Refresh();
        // The selector was refreshed just above, so it is skipped here to avoid purging and
        // cloning its figures twice.
        if (_currentHandler is not null && _currentHandler != selectorHandler)
            _currentHandler.Refresh();
    }

    /// <summary>For the replies that change only the energy.</summary>
    public void RefreshEnergy() => selectorHandler.RefreshEnergy();

    public void OnOpenGuide() => guidePanel.DoShow();

    public void OpenLeaderboard()
    {
        // Without that scene in the build the call does nothing. Otherwise it loads additively,
        // leaving the arena scene loaded.
        if (HasLeaderboard)
            LoadingSceneManager.Instance.ChangeScene(EScene.LeaderBoardScene, SceneMode.Additive,
                new Dictionary<string, object> { [LeaderboardTab] = ArenaLeaderboard });
    }

    public void OnShowCombatant(int target, int bot, int rank)
    {
        // A slot that a refresh left empty names nobody.
        if (target <= 0)
            return;
        // The player's id goes first and the competitor's second, which puts the player on the
        // alpha side.
        combatantHandler.DoShow();
        combatantHandler.DoUpdate(_player!.NinId, target, bot, rank);
    }
}
