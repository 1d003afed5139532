/*
 * Holds one guild's entry, which Create reads from a reply by its short keys.
 */
namespace Game.Social.Guilds;

/// <summary>A guild as the list of guilds to join shows it.</summary>
public sealed class GuildSlotDef
{
    public int GuildId { get; set; }

    public int Level { get; set; }

    public int Exp { get; set; }

    public string Message { get; set; } = "";

    public string RecruitMessage { get; set; } = "";

    public string GuildName { get; set; } = "";

    /// <summary>The guild master's.</summary>
    public string Nickname { get; set; } = "";

    /// <summary>The number of members.</summary>
    public int Count { get; set; }

    /// <summary>
    /// Worked out from GuildId at each read, so it follows the id and has no key of its own in the
    /// reply.
    /// </summary>
    public string InvitationCode => UtilsManager.Instance.GenerateHashCode(GuildId);

    /// <summary>
    /// Reads each key by indexer with no default for a missing one; PlayerGuildInfo.Create uses the
    /// same keys for these fields.
    /// </summary>
    public static GuildSlotDef Create(ProtoObj obj) => new()
    {
        GuildId = obj.IntDict["guid"],
        Level = obj.IntDict["lv"],
        Exp = obj.IntDict["ep"],
        Message = obj.StrDict["ms"],
        RecruitMessage = obj.StrDict["d9"],
        GuildName = obj.StrDict["nm"],
        Nickname = obj.StrDict["nk"],
        Count = obj.IntDict["c"],
    };
}
