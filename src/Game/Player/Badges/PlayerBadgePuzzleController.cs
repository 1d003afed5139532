/*
 * Searches the completed puzzles by definition id, scanning the rows because the record is keyed
 * by each row's own Id.
 */
using Game.User.Registries;

namespace Game.User.Badges;

/// <summary>Tells which badge puzzles the player has completed.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerBadgePuzzleController)]
public sealed class PlayerBadgePuzzleController(Player player) : PlayerController(player)
{
    public PlayerBadgePuzzleRecord Record => field ??= Player.Get<PlayerBadgePuzzleRecord>();

    public bool HasPuzzle(int defId) => Record.Any(puzzle => puzzle.BadgePuzzleDefId == defId);

    /// <summary>
    /// Throws when the puzzle is not completed, so check HasPuzzle first where that is possible.
    /// </summary>
    public PlayerBadgePuzzleDef Find(int defId) =>
        Record.FirstOrDefault(puzzle => puzzle.BadgePuzzleDefId == defId)
        ?? throw new ArgumentOutOfRangeException(nameof(defId), $"not found by defId:{defId}");
}
