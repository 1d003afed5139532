namespace Game.Data.Leaderboards;

/// <summary>The columns of a reward that a leaderboard band or a milestone hands out.</summary>
public abstract class AttachmentDef(TableRow row) : ILeaderBoardRewardDef
{
    public int Id { get; } = row.Int("id");
    public int Attachment { get; } = row.Int("attachment");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int CountValue { get; } = row.Int("count_value");
}
