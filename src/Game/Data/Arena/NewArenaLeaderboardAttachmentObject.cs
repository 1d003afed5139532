using Game.Data.Leaderboards;

namespace Game.Data.Arena;

/// <summary>The rewards of the arena leaderboard.</summary>
[Table(Def.NewArenaLeaderboardAttachmentObject, "def_new_arena_leaderboard_attachment")]
public sealed class NewArenaLeaderboardAttachmentObject : KeyedGroupTable<ILeaderBoardRewardDef>
{
    protected override ILeaderBoardRewardDef RowOf(TableRow row) => new NewArenaLeaderboardAttachmentDef(row);

    protected override int KeyOf(ILeaderBoardRewardDef def) => def.Id;

    protected override int GroupOf(ILeaderBoardRewardDef def) => def.Attachment;
}

/// <summary>One reward of a band of arena ranks.</summary>
public sealed class NewArenaLeaderboardAttachmentDef(TableRow row) : AttachmentDef(row);
