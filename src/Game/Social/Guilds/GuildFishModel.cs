using Game.User.Fish;
using Game.User.Records;

namespace Game.Social.Guilds;

/// <summary>The fish of a guild aquarium, every member's, kept apart from the player's own fish.</summary>
public sealed class GuildFishModel
{
    readonly PlayerFishRecord store = new();
    readonly List<PlayerFishRecordDef> parsed = [];

    /// <summary>Replaces the store with the list. The returned list is the same object on every call.</summary>
    public List<PlayerFishRecordDef> Parse(IEnumerable<ProtoObj> list)
    {
        store.Clear();
        parsed.Clear();
        foreach (var obj in list)
            parsed.Add(store.Parse(obj));
        return parsed;
    }

    /// <summary>Reads one fish into the held row of that id, which it returns; an unknown fish is added.</summary>
    public PlayerFishRecordDef Parse(ProtoObj obj)
    {
        var fresh = PlayerRow.From<PlayerFishRecordDef>(obj);
        if (store.Dict.TryGetValue(fresh.Id, out var held))
        {
            held.Copy(fresh);
            return held;
        }

        return store.Parse(obj);
    }

    public Dictionary<int, PlayerFishRecordDef> GetDict() => store.Dict;

    public PlayerFishRecordDef Get(int id) => store.GetDef(id);

    public void RemoveByNinId(int ninId)
    {
        var owned = store.Dict.Values.Where(fish => fish.NinId == ninId).Select(fish => fish.Id).ToList();
        foreach (var id in owned)
            store.RemoveById(id);
    }

    public void Clear() => store.Clear();
}
