/*
 * Holds the friends staying in the town as rows keyed by NinId, each filled either from a payload
 * through Parse or from ready values through Create.
 */
using Game.User.Records;

namespace Game.User.Visitors;

/// <summary>The friends who are staying in the town.</summary>
[RecordKey(RecordKeys.FarmFriends)]
public sealed class PlayerFarmFriendRecord : PlayerRecord<PlayerFarmFriend>;

/// <summary>One friend in the town.</summary>
public sealed class PlayerFarmFriend : PlayerRow
{
    public int NinId { get; private set; }

    public string Nickname { get; private set; } = "";

    public int ExpiredTime { get; private set; }

    public int Avatar { get; private set; }

    /// <summary>
    /// Key follows NinId, so a new row reports 0 until Parse or Create has set it; fill a row
    /// before storing it by key.
    /// </summary>
    public override int Key => NinId;

    public static PlayerFarmFriend Create(int ninId, string nickname, int expiredTime, int avatar) =>
        new() { NinId = ninId, Nickname = nickname, ExpiredTime = expiredTime, Avatar = avatar };

    public override void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        Nickname = obj.StrDict["nk"];
        ExpiredTime = obj.IntDict["t"];
        Avatar = obj.IntDict["at"];
    }
}
