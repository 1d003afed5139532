namespace Game.Data.Leaderboards;

/// <summary>One reward of the group <c>Attachment</c>.</summary>
public interface ILeaderBoardRewardDef
{
    int Id { get; }
    int Attachment { get; }
    int GoodsId { get; }
    int CountValue { get; }
}
