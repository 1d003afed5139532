/*
 * Keeps the friends under the player id of the friend, so that asking for or removing one is a
 * lookup by key. Parse fills a row from a ProtoObj, and the key follows from TargetNinId.
 */
using Game.User.Records;

namespace Game.User.Social;

/// <summary>The player's friends, by their player id.</summary>
[RecordKey(RecordKeys.Friends)]
public sealed class PlayerFriendsRecord : PlayerRecord<PlayerFriendDef>
{
    public bool IsFriend(int targetNinId) => ContainsKey(targetNinId);

    /// <summary>
    /// Takes the friend's player id, as IsFriend does; the row's Id would miss the friend or hit
    /// another.
    /// </summary>
    public void RemoveByTargetNinId(int targetNinId) => Drop(targetNinId);
}

/// <summary>One friend.</summary>
public sealed class PlayerFriendDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public bool CanPick { get; set; }

    /// <summary>The friend's player id.</summary>
    public int TargetNinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Level { get; set; }

    public int Avatar { get; set; }

    public string Uid { get; set; } = "";

    /// <summary>The seconds that the friend list shows beside the name.</summary>
    public int Time { get; set; }

    /// <summary>
    /// IsFriend and RemoveByTargetNinId rely on this being the friend's player id.
    /// </summary>
    public override int Key => TargetNinId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        // Only 1 leaves the pick open; other numbers read as false.
        CanPick = obj.IntDict["d0"] == 1;
        TargetNinId = obj.IntDict["tnd"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        Avatar = obj.IntDict["at"];
        Uid = obj.StrDict["uid"];
        Time = obj.IntDict["t"];
    }
}
