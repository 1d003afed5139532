/*
 * Carries a guild's summary from a server reply to the screens that show it. Create makes a new
 * object from the reply, and Copy pours that into an object that others already hold, so their
 * references keep showing the current guild.
 */
namespace Game.Social.Guilds;

/// <summary>The summary of a guild. An empty one stands for having no guild.</summary>
public sealed class PlayerGuildInfo
{
    /// <summary>
    /// A reply holds the summary as an object under this key, and Create expects that inner object,
    /// not the whole reply.
    /// </summary>
    public const string PayloadKey = RecordKeys.Guild;

    /// <summary>0 or less without a guild.</summary>
    public int GuildId { get; set; }

    public int Level { get; set; }

    public int Exp { get; set; }

    /// <summary>The text on the guild's message board.</summary>
    public string Message { get; set; } = "";

    public string GuildName { get; set; } = "";

    /// <summary>The guild master's nickname.</summary>
    public string Nickname { get; set; } = "";

    /// <summary>The number of members.</summary>
    public int Count { get; set; }

    public int Rank { get; set; }

    public string RecruitMessage { get; set; } = "";

    public int Activity { get; set; }

    public int Status { get; set; }

    public int Energy { get; set; }

    public int UpdateTime { get; set; }

    public static PlayerGuildInfo Create(ProtoObj obj) => new()
    {
        GuildId = obj.IntDict["guid"],
        Level = obj.IntDict["lv"],
        Exp = obj.IntDict["ep"],
        Message = obj.StrDict["ms"],
        GuildName = obj.StrDict["nm"],
        Nickname = obj.StrDict["nk"],
        Count = obj.IntDict["c"],
        Rank = obj.IntDict["rnk"],
        RecruitMessage = obj.StrDict["d9"],
        Activity = obj.IntDict["d8"],
        Status = obj.IntDict["se"],
        Energy = obj.IntDict["v"],
        UpdateTime = obj.IntDict["t"],
    };

    /// <summary>
    /// Replaces the values and merges nothing: a zero or an empty text overwrites too. A property
    /// added to this class has to be added here and in Create, or it keeps its old value after an
    /// update.
    /// </summary>
    public void Copy(PlayerGuildInfo other)
    {
        (GuildId, GuildName, Nickname, Count) = (other.GuildId, other.GuildName, other.Nickname, other.Count);
        (Level, Exp, Rank, Activity) = (other.Level, other.Exp, other.Rank, other.Activity);
        (Message, RecruitMessage) = (other.Message, other.RecruitMessage);
        (Status, Energy, UpdateTime) = (other.Status, other.Energy, other.UpdateTime);
    }

    /// <summary>
    /// Makes the same call as GuildSlotDef does, so one guild id gives one code in both places.
    /// </summary>
    public string InvitationCode() => UtilsManager.Instance.GenerateHashCode(GuildId);
}
