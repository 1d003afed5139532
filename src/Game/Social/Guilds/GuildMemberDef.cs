namespace Game.Social.Guilds;

/// <summary>A member as the guild's walking avatars and the guild aquarium know them.</summary>
public sealed class GuildMemberDef
{
    public int NinId { get; set; }

    public string Nickname { get; set; } = "";

    public int Avatar { get; set; }

    /// <summary>Said in a bubble over the member's avatar.</summary>
    public string Slogan { get; set; } = "";

    public static GuildMemberDef Create(ProtoObj obj) => new()
    {
        NinId = obj.IntDict["nd"],
        Nickname = obj.StrDict["nk"],
        Avatar = obj.IntDict["at"],
        Slogan = obj.StrDict["d0"],
    };

    public static GuildMemberDef Create(int avatar, string nickname, string slogan, int ninId) =>
        new() { NinId = ninId, Nickname = nickname, Avatar = avatar, Slogan = slogan };

    public void Copy(GuildMemberDef other) =>
        (NinId, Nickname, Avatar, Slogan) = (other.NinId, other.Nickname, other.Avatar, other.Slogan);
}
