using Game.User.Records;

namespace Game.User.Social;

/// <summary>The messages that friends have left.</summary>
[RecordKey(RecordKeys.FriendMessages)]
public sealed class PlayerFriendMessageRecord : PlayerRecord<PlayerFriendMessageBoxDef>
{
    public const int Non = 0;
    public const int Received = 1;
    public const int PendingDelete = 2;

    public int Limit { get; set; }

    /// <summary>The ids of the first opened messages: at most so many, but at least one if there is any.</summary>
    public List<int> FindActiveMessage(int max) =>
        [.. Dict.Values.Where(message => message.IsOpen()).Take(Math.Max(1, max)).Select(message => message.Id)];
}

/// <summary>One message from a friend.</summary>
public sealed class PlayerFriendMessageBoxDef : TimedRow, TaskCompleted
{
    public int NinId { get; set; }

    public int TargetNinId { get; set; }

    /// <summary>The id of its text.</summary>
    public int MessageId { get; set; }

    public int State { get; set; }

    public string Nickname { get; set; } = "";

    public bool IsOpen() => State != PlayerFriendMessageRecord.Non;

    public bool IsExpired() => State == PlayerFriendMessageRecord.Received;

    /// <summary>Whether the message still waits for an answer.</summary>
    public bool IsCompleted() => !IsOpen();

    public override void Destroy()
    {
        Trigger.Destroy();
        base.Destroy();
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        TargetNinId = obj.IntDict["tnd"];
        MessageId = obj.IntDict["mid"];
        State = obj.IntDict["se"];
        UpdateTime = obj.IntDict["t"];
        Nickname = obj.StrDict["nk"];
    }
}
