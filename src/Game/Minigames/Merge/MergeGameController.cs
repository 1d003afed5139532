using Game.UI.Dialogs;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>
/// The merge energy beside the board: the bar follows the player's energy, the countdown the time to the next point, and
/// the board is covered while handed-in items fly.
/// </summary>
public sealed class MergeGameController
{
    readonly MergeGameLevelLoader _levelLoader;
    readonly Player _player;
    readonly int _gameMode;
    readonly MergeGameService _mergeGameService;
    readonly MergeGameRequestHandler _mergeGameRequestHandler;
    readonly DialogManager? _dialogManager;
    readonly MergeSyncManager _mergeSyncManager;
    readonly MergeGameEnergyView _energyView;

    /// <param name="showProcessMask">Covers the board or uncovers it; the dialogs' process mask when not given.</param>
    public MergeGameController(
        MergeGameLevelLoader levelLoader, MergeGameTaskManager taskManager, Player player, int gameMode, MergeGameService service,
        MergeGameRequestHandler handler, DialogManager? dialogManager, MergeSyncManager syncManager, MergeGameEnergyView energyView,
        Action<bool>? showProcessMask = null)
    {
        (_levelLoader, _player, _gameMode, _mergeGameService, _mergeGameRequestHandler) = (levelLoader, player, gameMode, service, handler);
        (_dialogManager, _mergeSyncManager, _energyView) = (dialogManager, syncManager, energyView);
        showProcessMask ??= shown => _dialogManager?.SetProcessVisible(shown);
        taskManager.OnFlying = done => showProcessMask(!done);
    }

    /// <summary>Builds the board from the device's copy, or from the server's when the device's cannot be read.</summary>
    public void Initialize()
    {
        if (!_levelLoader.DoAwake(_mergeSyncManager.GetLocalMapData()) && !_levelLoader.DoAwake(_mergeSyncManager.UseServerCopy()))
        {
            Log.Warning("Neither copy of the board can be read; the board starts from its first layout");
            _levelLoader.DoAwakeWithDefaultLayout();
        }
        _mergeGameRequestHandler.OnUpdateEnergy = UpdateEnergy;
        GetPlayerMergeGameEnergyService().OnUpdate += OnEnergyChanged;
        GetPlayerMergeGameEnergyService().OnCountdown += OnUCountdownEnergy;
        UpdateEnergy();
    }

    public void UpdateEnergy() => _energyView.SetEnergy(_mergeGameService.GetEnergy(), GetPlayerMergeGameEnergyService().GetMaxEnergy());

    /// <summary>A tick of the energy's countdown; a full bar keeps its text.</summary>
    public void OnUCountdownEnergy(int seconds)
    {
        if (!GetPlayerMergeGameEnergyService().IsFull())
            _energyView.countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(seconds, 0));
    }

    /// <summary>Shows the whole recovery interval, as when the countdown starts again.</summary>
    public void DoUpdateToMaxRecoveryTime() =>
        _energyView.countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(_mergeGameService.GetEnergyRecoveryInterval());

    public PlayerMergeGameController GetPlayerMergeGameController() =>
        _player.GetController<PlayerMergeGameController>(MergeGameService.RecordOf(_gameMode));

    public PlayerMergeGameEnergyService GetPlayerMergeGameEnergyService() =>
        _player.GetService<PlayerMergeGameEnergyService>(MergeGameService.EnergyOf(_gameMode));

    public void Destroy()
    {
        GetPlayerMergeGameEnergyService().OnUpdate -= OnEnergyChanged;
        GetPlayerMergeGameEnergyService().OnCountdown -= OnUCountdownEnergy;
    }

    void OnEnergyChanged(int _) => UpdateEnergy();
}
