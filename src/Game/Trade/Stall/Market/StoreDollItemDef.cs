/*
 * Reads a fish-show entry out of one protocol object, leaving out the fish keys that hold nothing.
 */
namespace Game.Trade.Stall.Market;

/// <summary>A player's fish-show entry: whose it is, the aquarium and up to five fish.</summary>
public sealed class StoreDollItemDef
{
    static readonly string[] FishKeys = ["d0", "d1", "d2", "d3", "d4"];

    public int Id { get; set; }

    public int NinId { get; set; }

    public int AquariumId { get; set; }

    public string Nickname { get; set; } = "";

    public int Avatar { get; set; }

    public List<int> GoodsArray { get; } = [];

    public static StoreDollItemDef From(ProtoObj obj)
    {
        var entry = new StoreDollItemDef
        {
            Id = obj.IntDict["id"],
            NinId = obj.IntDict["nd"],
            AquariumId = obj.IntDict["d9"],
            Nickname = obj.StrDict["nk"],
            Avatar = obj.IntDict["at"],
        };
        // A missing key reads as 0 and is dropped with the zeros, so the list has no gaps: 5, 0
        // and 7 in the first three keys, with the others missing, give 5, 7.
        entry.GoodsArray.AddRange(FishKeys.Select(key => obj.IntDict.GetValueOrDefault(key)).Where(fish => fish > 0));
        return entry;
    }
}
