using Game.User.Records;

namespace Game.User.Chapters;

/// <summary>The rewards for collecting a chapter's stars.</summary>
[RecordKey(RecordKeys.ChapterRewards)]
public sealed class PlayerCompassChapterRewardRecord : PlayerRecord<PlayerCompassChapterRewardDef>
{
    public enum EStatus
    {
        None,
        CanExchange,
        AlreadyExchange,
    }
}

/// <summary>One reward of one chapter.</summary>
public sealed class PlayerCompassChapterRewardDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    /// <summary>The stars that it asks for.</summary>
    public int Star { get; set; }

    public int ChapterId { get; set; }

    public PlayerCompassChapterRewardRecord.EStatus Status { get; set; }

    public override int Key => Id;

    /// <summary>Whether so many stars earn the reward, and it is still there.</summary>
    public bool Enable(int stars) => stars >= Star && Status != PlayerCompassChapterRewardRecord.EStatus.AlreadyExchange;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        Star = obj.IntDict["a"];
        ChapterId = obj.IntDict["cpid"];
        Status = (PlayerCompassChapterRewardRecord.EStatus)obj.IntDict["se"];
    }
}
