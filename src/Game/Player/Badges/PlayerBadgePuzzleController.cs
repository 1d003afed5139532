using Game.User.Registries;

namespace Game.User.Badges;

/// <summary>Tells which badge puzzles the player has completed.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerBadgePuzzleController)]
public sealed class PlayerBadgePuzzleController(Player player) : PlayerController<PlayerBadgePuzzleRecord>(player)
{
    public bool HasPuzzle(int defId) => Record.Dict.Values.Any(puzzle => puzzle.BadgePuzzleDefId == defId);

    public PlayerBadgePuzzleDef Find(int defId) =>
        Record.Dict.Values.FirstOrDefault(puzzle => puzzle.BadgePuzzleDefId == defId)
        ?? throw new ArgumentOutOfRangeException(nameof(defId), $"not found by defId:{defId}");
}
