using Game.User.Registries;

namespace Game.User.Merge;

/// <summary>Tells which items of the merge puzzle have their badge.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerMergePuzzleBadge)]
public sealed class PlayerMergePuzzleBadgeController(Player player) : PlayerController(player)
{
    public PlayerMergePuzzleBadgeRecord Record => field ??= Player.Get<PlayerMergePuzzleBadgeRecord>();

    /// <summary>Local badges take ids below this, clear of the server's.</summary>
    const int LocalIds = -100;

    public Dictionary<int, PlayerMergePuzzleBadgeDef> GetBadges(int gameMode) => Record.GetDefs(gameMode);

    /// <summary>Marks level 1 of the tables below that size as collected: such items are spawned, never merged.</summary>
    public void InitBadges(int size, int gameMode)
    {
        var badges = Record.Dict.GetOrAdd(gameMode);
        var id = LocalIds;
        for (var tableId = 1; tableId < size; tableId++)
        {
            id -= tableId;
            badges.TryAdd(id, PlayerMergePuzzleBadgeDef.Create(id, gameMode, tableId, levelId: 1));
        }
    }

    public bool Has(int gameMode, int tableId, int levelId) =>
        Record.AnyIn(gameMode, badge => badge.TableId == tableId && badge.LevelId == levelId);
}
