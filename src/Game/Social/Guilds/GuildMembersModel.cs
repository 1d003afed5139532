namespace Game.Social.Guilds;

/// <summary>Members by player id: the guild's active members, or those in the guild aquarium.</summary>
public sealed class GuildMembersModel
{
    readonly Dictionary<int, GuildMemberDef> dict = [];

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse(obj);
    }

    /// <summary>Reads an entry into the held one of that player, or holds it. Returns the entry as it was read.</summary>
    public GuildMemberDef Parse(ProtoObj obj)
    {
        var entry = GuildMemberDef.Create(obj);
        if (dict.TryGetValue(entry.NinId, out var held))
            held.Copy(entry);
        else
            dict[entry.NinId] = entry;
        return entry;
    }

    public void RemoveByNinId(int ninId) => dict.Remove(ninId);

    public Dictionary<int, GuildMemberDef> GetDict() => dict;

    public bool IsEmpty() => dict.Count == 0;
}
