using Game.User.Records;

namespace Game.User.Merge;

/// <summary>The badges for first merging an item, by game mode and badge id.</summary>
[RecordKey(RecordKeys.MergeBadges)]
public sealed class PlayerMergePuzzleBadgeRecord : GroupedRecord<PlayerMergePuzzleBadgeDef>
{
    protected override bool StopsAtEmptyObject => true;

    protected override int GroupOf(PlayerMergePuzzleBadgeDef row) => row.GameMode;
}

/// <summary>The badge of one level of one item table.</summary>
public sealed class PlayerMergePuzzleBadgeDef : PlayerRow
{
    public int Id { get; set; }

    public int GameMode { get; set; }

    public int TableId { get; set; }

    public int LevelId { get; set; }

    public override int Key => Id;

    public static PlayerMergePuzzleBadgeDef Create(int id, int gameMode, int tableId, int levelId) =>
        new() { Id = id, GameMode = gameMode, TableId = tableId, LevelId = levelId };

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        GameMode = obj.IntDict["md"];
        TableId = obj.IntDict["d0"];
        LevelId = obj.IntDict["d1"];
    }
}
