namespace Game.Social.Guilds;

/// <summary>A member of the guild, with the job, the donations and the contribution.</summary>
public sealed class GuildMemberSlotDef
{
    public int NinId { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>An icon id.</summary>
    public int Avatar { get; set; }

    /// <summary>1 Boss, 2 Leader, 3 Member.</summary>
    public int JobId { get; set; }

    public int GuildId { get; set; }

    /// <summary>The same as the contribution.</summary>
    public int Exp { get; set; }

    /// <summary>Today's donations, out of three.</summary>
    public int DonateCount { get; set; }

    /// <summary>What the member has done for the guild.</summary>
    public int Activity { get; set; }

    /// <summary>Seconds, shown as a short duration.</summary>
    public int UpdateTime { get; set; }

    /// <summary>The player's level; 0 when the entry leaves it out.</summary>
    public int Level { get; set; }

    /// <summary>How many Leaders the guild has. Replies bring it apart from the entry.</summary>
    public int LeaderCount { get; set; }

    public bool IsBoss => JobId == GuildMemberSlotModel.Boss;

    public bool IsLeader => JobId is GuildMemberSlotModel.Boss or GuildMemberSlotModel.Leader;

    public bool IsMember => !IsLeader;

    public static GuildMemberSlotDef Create(ProtoObj obj)
    {
        var ints = obj.IntDict;
        var entry = new GuildMemberSlotDef
        {
            GuildId = ints["guid"],
            Nickname = obj.StrDict["nk"],
            JobId = ints["d0"],
            NinId = ints["nd"],
            Exp = ints["v"],
            DonateCount = ints["c"],
        };
        if (ints.TryGetValue("lv", out var level))
            entry.Level = level;
        entry.Avatar = ints["at"];
        entry.Activity = ints["v"];
        entry.UpdateTime = ints["t"];
        return entry;
    }

    /// <summary>Takes every value of another entry but its player id.</summary>
    public void Copy(GuildMemberSlotDef other)
    {
        (Nickname, Avatar, JobId, GuildId) = (other.Nickname, other.Avatar, other.JobId, other.GuildId);
        (Exp, DonateCount, Activity, UpdateTime) = (other.Exp, other.DonateCount, other.Activity, other.UpdateTime);
        (Level, LeaderCount) = (other.Level, other.LeaderCount);
    }
}
