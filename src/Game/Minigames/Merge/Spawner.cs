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
    public required MergeGameService _mergeGameService { get; init; }
    public required MergeGameRequestHandler _mergeGameRequestHandler { get; init; }

    public void Tap()
    {
        if (_gridManager.SelectedMergeItem != _mergeItem)
        {
            Log.Info("The tapped spawner is not the selected item");
            return;
        }

        if (_gridManager.FindEmptyCell() == GridManager.NoneCell)
        {
            Log.Info("No empty cell for a product");
            return;
        }

        var (allowed, required) = _spawnManager.IsSpawnLevelValid(_mergeGameService.GetPlayerLevel(), _mergeItem.TableId, _mergeItem.Level);
        if (!allowed)
        {
            DialogManager.Bubbles.Create(LevelTooLow, required.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        if (!_mergeGameService.CanSpawnItem())
        {
            _mergeGameRequestHandler.DoBuyEnergy();
            return;
        }

        if (!_canSpawn)
        {
            DialogManager.Bubbles.Create(TooFast);
            return;
        }

        _canSpawn = false;
        After(generateDelay, () => _canSpawn = true);
        Log.Info($"Products that the energy pays for: {_mergeGameService.GetSpawnItemCount()}");
        _mergeGameRequestHandler.SendSpawnItem(() =>
        {
            if (_gridManager.CellOf(_mergeItem) is { } cell)
                _spawnManager.GenerateNearby(_mergeItem.TableId, _mergeItem.Level, cell);
        });
    }
}
