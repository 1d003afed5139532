/*
 * Holds a snapshot of another player, which Create reads from the short keys of a server object
 * and which cannot be changed afterwards. Every key but the guild's name is read directly and has
 * to be present; a missing name becomes "", which ProfileOtherView shows as having no guild.
 */
namespace Game.Social.Profiles;

/// <summary>Another player as their card shows them.</summary>
public sealed class ProfileOtherModel
{
    public int Avatar { get; private init; }
    public string InvitationCode { get; private init; } = "";
    public string Nickname { get; private init; } = "";
    public int NinId { get; private init; }
    public int Level { get; private init; }
    public int FishR { get; private init; }
    public int FishSr { get; private init; }
    public int FishSsr { get; private init; }
    public int LgFishR { get; private init; }
    public int LgFishSr { get; private init; }
    public int LgFishSsr { get; private init; }
    public int DecoScore { get; private init; }
    public int PunCarScore { get; private init; }
    public string GuildName { get; private init; } = "";

    /// <summary>
    /// Adds the six fish counts and neither score: 3, 2, 1, 0, 1 and 0 give 7.
    /// </summary>
    public int FishSize => FishR + FishSr + FishSsr + LgFishR + LgFishSr + LgFishSsr;

    /// <summary>
    /// "d0" to "d7" are integers inside the profile object, not the reply's own "d1" and "d2",
    /// which hold the teams.
    /// </summary>
    public static ProfileOtherModel Create(ProtoObj obj) => new()
    {
        Avatar = obj.IntDict["at"],
        InvitationCode = obj.StrDict["ivt"],
        Nickname = obj.StrDict["nk"],
        NinId = obj.IntDict["nd"],
        Level = obj.IntDict["lv"],
        FishR = obj.IntDict["d0"],
        FishSr = obj.IntDict["d1"],
        FishSsr = obj.IntDict["d2"],
        LgFishR = obj.IntDict["d3"],
        LgFishSr = obj.IntDict["d4"],
        LgFishSsr = obj.IntDict["d5"],
        DecoScore = obj.IntDict["d6"],
        PunCarScore = obj.IntDict["d7"],
        GuildName = obj.StrDict.GetValueOrDefault("nm", ""),
    };
}
