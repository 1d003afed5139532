using Game.Data.Leaderboards;

namespace Game.Data.WorldTravel;

/// <summary>The rewards of the world tour's leaderboard.</summary>
[Table(Def.WorldTravelLeaderboardAttachmentObject, "def_world_travel_leaderboard_attachment", wrapsIntegers: true)]
public sealed class WorldTravelLeaderboardAttachmentObject : KeyedGroupTable<ILeaderBoardRewardDef>
{
    protected override ILeaderBoardRewardDef RowOf(TableRow row) => new WorldTravelLeaderboardAttachmentDef(row);

    protected override int KeyOf(ILeaderBoardRewardDef def) => def.Id;

    protected override int GroupOf(ILeaderBoardRewardDef def) => def.Attachment;
}

/// <summary>One reward of a band of world-tour ranks.</summary>
public sealed class WorldTravelLeaderboardAttachmentDef(TableRow row) : AttachmentDef(row);
