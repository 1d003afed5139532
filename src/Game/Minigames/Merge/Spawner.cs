/*
 * Turns a tap on a board spawner into a server request, and the reply into a product on the board.
 * The three setters must run first: a tap that gets past the selection and empty-cell checks
 * throws if one was missed. The checks run in order and the first failure ends the tap. Placing is
 * left to the callback handed to the request handler, which goes through the spawn manager.
 */
using Game.UI.Dialogs;

namespace Game.Minigames.Merge;

/// <summary>
/// What a tap on a spawner does: it checks the merge level, the energy and a short cool-down, asks the server to spend the
/// energy, and places the product when the server agrees.
/// </summary>
public sealed class Spawner : Component
{
    static readonly TextId LevelTooLow = new(1561);
    static readonly TextId TooFast = new(379);

    bool _canSpawn = true;

    public float generateDelay { get; init; } = .2f;

    public required GridManager _gridManager { get; init; }
    public required SpawnManager _spawnManager { get; init; }
    public required MergeItem _mergeItem { get; init; }

    MergeGameService? _mergeGameService;
    MergeGameRequestHandler? _mergeGameRequestHandler;
    DialogManager? _dialogManager;

    public void SetMergeGameService(MergeGameService service) => _mergeGameService = service;

    public void SetRequestHandler(MergeGameRequestHandler handler) => _mergeGameRequestHandler = handler;

    public void SetDialogManager(DialogManager dialogs) => _dialogManager = dialogs;

    /// <exception cref="ArgumentException">The spawner was not given the game's request sender, rules or dialogs.</exception>
    public void Validate()
    {
        if (_mergeGameRequestHandler is null)
            throw new ArgumentException("[Spawner] it has no request handler", nameof(_mergeGameRequestHandler));
        if (_mergeGameService is null)
            throw new ArgumentException("[Spawner] it has no merge game service", nameof(_mergeGameService));
        if (_dialogManager is null)
            throw new ArgumentException("[Spawner] it has no dialog manager", nameof(_dialogManager));
    }

    public void Tap()
    {
        if (_gridManager.SelectedMergeItem != _mergeItem)
        {
            Log.Info("The tapped spawner is not the selected item");
            return;
        }

        // Checked before the request goes out, so a full board costs no energy.
        if (_gridManager.FindEmptyCell() == GridManager.NoneCell)
        {
            Log.Info("No empty cell for a product");
            return;
        }

        Validate();
        // A spawner with no rule gives (false, 0), so it is refused and the bubble shows 0.
        var (allowed, required) = _spawnManager.IsSpawnLevelValid(_mergeGameService!.GetPlayerLevel(), _mergeItem.TableId, _mergeItem.Level);
        if (!allowed)
        {
            DialogManager.Bubbles.Create(LevelTooLow, required.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        if (!_mergeGameService.CanSpawnItem())
        {
            _mergeGameRequestHandler!.DoBuyEnergy();
            return;
        }

        // Tested after the energy, so a quick tap without energy leads to DoBuyEnergy, not to this
        // bubble.
        if (!_canSpawn)
        {
            DialogManager.Bubbles.Create(TooFast);
            return;
        }

        _canSpawn = false;
        // The timer alone reopens the spawner, whatever the reply: at .2, a tap .1 seconds later
        // is refused, and one at .3 may send a second request while the first is pending.
        After(generateDelay, () => _canSpawn = true);
        Log.Info($"Products that the energy pays for: {_mergeGameService.GetSpawnItemCount()}");
        _mergeGameRequestHandler!.SendSpawnItem(() =>
        {
            // The cell is read only now, as the item may have moved or gone meanwhile; without one
            // nothing is placed, yet the sound plays.
            if (_gridManager.CellOf(_mergeItem) is { } cell)
                _spawnManager.GenerateNearby(_mergeItem.TableId, _mergeItem.Level, cell);
            GameSoundEvent.Play(GameSoundEvent.ESoundId.Spawn);
        });
    }
}
