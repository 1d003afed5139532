using Game.Data.Leaderboards;

namespace Game.Data.Trains;

/// <summary>The rewards of the delivery leaderboard.</summary>
[Table(Def.TrainDealLeaderboardAttachment, "train_deal_leaderboard_attachment_def")]
public sealed class TrainDealLeaderboardAttachment : KeyedGroupTable<ILeaderBoardRewardDef>
{
    protected override ILeaderBoardRewardDef RowOf(TableRow row) => new TrainDealLeaderboardAttachmentDef(row);

    protected override int KeyOf(ILeaderBoardRewardDef def) => def.Id;

    protected override int GroupOf(ILeaderBoardRewardDef def) => def.Attachment;
}

/// <summary>One reward of a band of delivery ranks.</summary>
public sealed class TrainDealLeaderboardAttachmentDef(TableRow row) : AttachmentDef(row);
