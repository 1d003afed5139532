/*
 * Holds a row for each completed puzzle, filled by Parse from the server's short field names.
 */
using Game.User.Records;

namespace Game.User.Badges;

/// <summary>The badge puzzles that the player has completed.</summary>
[RecordKey(RecordKeys.HeroBadgePuzzles)]
public sealed class PlayerBadgePuzzleRecord : PlayerRecord<PlayerBadgePuzzleDef>;

/// <summary>One completed puzzle.</summary>
public sealed class PlayerBadgePuzzleDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int BadgePuzzleDefId { get; set; }

    /// <summary>
    /// The row's own id, not BadgePuzzleDefId, so finding a puzzle by definition takes a scan.
    /// </summary>
    public override int Key => Id;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        BadgePuzzleDefId = obj.IntDict["d0"];
    }
}
