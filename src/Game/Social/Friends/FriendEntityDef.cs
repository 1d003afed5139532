namespace Game.Social.Friends;

/// <summary>One player of a recommendation or search, or a friend's entry after a pick.</summary>
public sealed class FriendEntityDef
{
    public string Uid { get; set; } = "";

    public int NinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Level { get; set; }

    /// <summary>The listed player's id; -1 when the server leaves it out.</summary>
    public int TargetNinId { get; set; } = -1;

    public bool CanPick { get; set; }

    public int AvatarId { get; set; }

    public string InvitationCode => UtilsManager.Instance.GenerateHashCode(TargetNinId);

    /// <summary>Reads an entry. Optional keys that are absent leave the values from an earlier parse.</summary>
    public void Parse(ProtoObj obj)
    {
        if (obj.StrDict.TryGetValue("uid", out var uid))
            Uid = uid;
        NinId = obj.IntDict["nd"];
        Nickname = obj.StrDict["nk"];
        Level = obj.IntDict["lv"];
        TargetNinId = obj.IntDict.GetValueOrDefault("tnd", -1);
        CanPick = obj.IntDict.TryGetValue("d0", out var pick) && pick == 1;
        if (obj.IntDict.TryGetValue("at", out var avatar))
            AvatarId = avatar;
    }
}
