namespace Game.Social.Guilds;

/// <summary>The members that the members tab has seen, by player id, and the player's own entry among them.</summary>
public sealed class GuildMemberSlotModel
{
    public const int Boss = 1;
    public const int Leader = 2;
    public const int Member = 3;

    static readonly TextId BossText = new(151);
    static readonly TextId LeaderText = new(311);
    static readonly TextId MemberText = new(312);
    static readonly TextId NoJob = new(0);

    public Dictionary<int, GuildMemberSlotDef> Dict { get; } = [];

    /// <summary>The logged-in player's entry, once one has come.</summary>
    public GuildMemberSlotDef? Self { get; private set; }

    public static string ConvertJobIdToText(int jobId) => jobId switch
    {
        Boss => BossText,
        Leader => LeaderText,
        Member => MemberText,
        _ => NoJob,
    };

    /// <summary>Reads an entry into the held one of that player, or holds it. Returns the entry as it was read.</summary>
    public GuildMemberSlotDef Parse(ProtoObj obj)
    {
        var entry = GuildMemberSlotDef.Create(obj);
        if (Dict.TryGetValue(entry.NinId, out var held))
            held.Copy(entry);
        else
            Dict[entry.NinId] = held = entry;
        if (entry.NinId == Player.Instance.NinId)
            Self = held;
        return entry;
    }
}
