using Game.Data.Leaderboards;

namespace Game.Data.Trains;

/// <summary>The reward bands of the delivery leaderboard.</summary>
[Table(Def.TrainDealLeaderboard, "train_deal_leaderboard_def")]
public sealed class TrainDealLeaderboard : KeyedTable<ILeaderBoardRankDef>
{
    protected override ILeaderBoardRankDef RowOf(TableRow row) => new TrainDealLeaderboardDef(row);

    protected override int KeyOf(ILeaderBoardRankDef def) => def.Id;
}

/// <summary>A band of delivery ranks.</summary>
public sealed class TrainDealLeaderboardDef(TableRow row)
    : RankBandDef(row, Def.TrainDealLeaderboardAttachment);
