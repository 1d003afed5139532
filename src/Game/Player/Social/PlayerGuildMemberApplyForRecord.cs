/*
 * Holds the join requests by id, each row filled from one server message and put on a countdown by
 * the time it carries.
 */
using Game.User.Records;

namespace Game.User.Social;

/// <summary>The requests to join the player's guild.</summary>
[RecordKey(RecordKeys.GuildApplications)]
public sealed class PlayerGuildMemberApplyForRecord : PlayerRecord<PlayerGuildMemberApplyForDef>
{
    public const int ApplyFor = 1;
    public const int Agree = 2;
    public const int Decline = 3;
    public const int Non = 4;

    /// <summary>
    /// Takes the request's own id, not the applicant's NinId; Parse reads the two from separate
    /// keys.
    /// </summary>
    public PlayerGuildMemberApplyForDef GetMailById(int id) => Get(id);
}

/// <summary>One request to join. It counts down until it lapses.</summary>
public sealed class PlayerGuildMemberApplyForDef : TimedRow
{
    public int State { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>The applicant.</summary>
    public int NinId { get; set; }

    public int Avatar { get; set; }

    public int Level { get; set; }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        State = obj.IntDict["se"];
        Nickname = obj.StrDict["nk"];
        NinId = obj.IntDict["nd"];
        // Feeds the countdown inherited from TimedRow; State plays no part in it here.
        UpdateTime = obj.IntDict["t"];
        Avatar = obj.IntDict["at"];
        Level = obj.IntDict["lv"];
    }
}
