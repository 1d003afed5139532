namespace Game.Social.Friends;

/// <summary>Player entries by the listed player's id. A player parsed again keeps one entry, brought up to date.</summary>
public sealed class FriendEntity
{
    public Dictionary<int, FriendEntityDef> Dict { get; } = [];

    public List<FriendEntityDef> Parse(IEnumerable<ProtoObj> objects) => [.. objects.Select(Parse)];

    /// <summary>The entry that the map holds for the object once it has been read.</summary>
    public FriendEntityDef Parse(ProtoObj obj)
    {
        var entry = new FriendEntityDef();
        entry.Parse(obj);
        if (Dict.TryGetValue(entry.TargetNinId, out var known))
        {
            known.Parse(obj);
            return known;
        }
        Dict[entry.TargetNinId] = entry;
        return entry;
    }
}
