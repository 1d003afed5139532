using Game.UI.Rewards;
using Game.User.Records;

namespace Game.User.Social;

/// <summary>The player's mail.</summary>
[RecordKey(RecordKeys.Mails)]
public sealed class PlayerMailRecord : PlayerRecord<PlayerMail>
{
    public const int NonRead = 0;

    public const int Read = 1;

    public PlayerMail GetMailById(int id) => Get(id);

    /// <summary>Whether no mail is unread.</summary>
    public bool IsEmpty() => All(mail => mail.Status != NonRead);
}

/// <summary>One mail. It counts down to the day it is thrown away.</summary>
public sealed class PlayerMail : TimedRow, TaskCompleted
{
    List<GoodsRewardDef> rewards = [];

    public int TitleId { get; set; }

    public int ContentId { get; set; }

    public int Status { get; set; }

    public string Message { get; set; } = "";

    public bool IsRead() => Status == PlayerMailRecord.Read;

    /// <summary>Whether the mail still needs the player.</summary>
    public bool IsCompleted() => !IsRead();

    public List<GoodsRewardDef> GetGoodsRewardList() => rewards;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        TitleId = obj.IntDict["d0"];
        ContentId = obj.IntDict["d1"];
        Status = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
        Message = obj.StrDict.GetValueOrDefault("ms", "");
        rewards = [.. obj.ProtoDict["rd"].ObjArray.Select(GoodsRewardDef.Create)];
    }
}
