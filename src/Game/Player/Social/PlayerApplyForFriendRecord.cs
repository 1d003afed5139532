/*
 * Stores friend requests by their own Id, not by either player's id, so one player's requests
 * cannot be looked up by key. Each row carries the details of a player beside its state, which is
 * read against the constants of the record.
 */
using Game.User.Records;

namespace Game.User.Social;

/// <summary>The requests of other players to become friends.</summary>
[RecordKey(RecordKeys.FriendApplications)]
public sealed class PlayerApplyForFriendRecord : PlayerRecord<PlayerApplyForFriendDef>
{
    public const int Wait = 1;
    public const int Agree = 2;
    public const int Disagree = -1;
}

/// <summary>One friend request.</summary>
public sealed class PlayerApplyForFriendDef : PlayerRow, TaskCompleted
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int TargetNinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Level { get; set; }

    public string Username { get; set; } = "";

    /// <summary>
    /// Holds Wait, Agree or Disagree as the number that Parse read. IsCompleted is true at 1, and
    /// false at 2 and -1.
    /// </summary>
    public int State { get; set; }

    public int AvatarId { get; set; }

    public override int Key => Id;

    /// <summary>Whether the request still waits for an answer.</summary>
    public bool IsCompleted() => State == PlayerApplyForFriendRecord.Wait;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        TargetNinId = obj.IntDict["tnd"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        Username = obj.StrDict["um"];
        State = obj.IntDict["se"];
        AvatarId = obj.IntDict["at"];
    }
}
