namespace Game.Arena.Older;

/// <summary>Entries of the older arena, best rank first. Views hold the list itself, so it is emptied, never replaced.</summary>
public sealed class ArenaLeaderboardModel
{
    readonly List<ArenaLeaderboardObject> list = [];

    public void Parse(ProtoObj obj, bool own)
    {
        var entry = new ArenaLeaderboardObject();
        entry.Parse(obj, own);
        list.Add(entry);
        list.Sort((first, second) => first.Rank.CompareTo(second.Rank));
    }

    public void Clean() => list.Clear();

    public List<ArenaLeaderboardObject> GetList() => list;

    /// <summary>The entry of a player, or none.</summary>
    public ArenaLeaderboardObject? FindByNinId(int ninId) => list.FirstOrDefault(entry => entry.NinId == ninId);
}
