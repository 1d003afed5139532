using Game.Data.Queries.Merge;
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>
/// The panel of the picked item: its chain's levels, covered where the player has never made them, and a badge for each
/// level made for the first time.
/// </summary>
public sealed class MergeGameInfoController
{
    readonly MergeGameInfoView _view;
    readonly GridManager _gridManager;
    readonly MergePuzzleItemController _mergePuzzleItemController;
    readonly ObjectRepository _objectRepository;
    readonly PlayerMergePuzzleBadgeController _playerMergePuzzleBadgeController;
    readonly int _gameMode;
    int _currentTableId;

    public MergeGameInfoController(
        int gameMode, Player player, MergeGameInfoView view, GridManager grid, FileManager files, ObjectRepository repository, int spawnSize)
    {
        (_gameMode, _view, _gridManager, _objectRepository) = (gameMode, view, grid, repository);
        _mergePuzzleItemController = files.GetDataController<MergePuzzleItemController>();
        _playerMergePuzzleBadgeController = player.GetController<PlayerMergePuzzleBadgeController>();
        _playerMergePuzzleBadgeController.InitBadges(spawnSize, gameMode);
        _gridManager.OnMerged += OnMerged;
    }

    public void Initialize()
    {
        _gridManager.OnSelected += OnSelected;
        _view.Node.Active = false;
    }

    /// <summary>The first time a level is made, the server is asked for its badge.</summary>
    void OnMerged(Coord cell, ItemData made)
    {
        if (_playerMergePuzzleBadgeController.Has(_gameMode, made.tableId, made.level))
            return;
        Log.Info($"Badge for {made.tableId}_{made.level}");
        MergeGameSender.DoCreateBadge(_gameMode, made.tableId, made.level);
    }

    void OnSelected(MergeItem? item)
    {
        if (item?.itemData is not { } data || item.Node.IsDestroyed)
        {
            _view.Node.Active = false;
            return;
        }

        if (_mergePuzzleItemController.Find(data.tableId, data.level) is not { } row)
        {
            Log.Warning($"No item row for chain {data.tableId} level {data.level}");
            _view.Node.Active = false;
            return;
        }

        _view.Node.Active = true;
        _view.icon.Sprite = item.itemImage.Sprite;
        _view.txtTitle.Text = row.Name;
        _view.txtDescription.Text = row.DescStr;
        _view.TableId = _currentTableId = row.TableId;
        Refresh();
    }

    /// <summary>Fills one slot per level of the chain shown, as far as there are slots, and hides the rest.</summary>
    public void Refresh()
    {
        if (_currentTableId < 1)
            return;
        var chain = _mergePuzzleItemController.GetListByTableId(_currentTableId) ?? [];
        var spawners = _gridManager.mergeManager._mergeTableManager;
        for (var i = 0; i < _view.items.Count; i++)
        {
            var slot = _view.items[i];
            slot.Node.Active = i < chain.Count;
            if (i >= chain.Count)
                continue;
            var row = chain[i];
            slot.icon.Sprite = _objectRepository.Clone<Image>(ObjectRepository.EObject.Icon, ItemDatabase.IconPath(row.GoodsId), makeCopy: false)?.Sprite;
            slot.txtLevel.Text = row.LevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);

            // A spawner is never made by a merge, so none of its levels is ever covered.
            var isSpawner = spawners.GetItem(row.TableId, row.LevelId)?.isSpawn == true;
            slot.hasItem.Active = !isSpawner && !_playerMergePuzzleBadgeController.Has(_gameMode, row.TableId, row.LevelId);
        }
    }

    public void Destroy()
    {
        _gridManager.OnSelected -= OnSelected;
        _gridManager.OnMerged -= OnMerged;
    }
}
