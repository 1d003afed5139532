using Game.Data.Guilds;

namespace Game.Data.Queries.Guilds;

/// <summary>Tells which host boat a guild sails.</summary>
[Controller(EController.GuildController)]
public sealed class GuildController : DataController<GuildDefObject>
{
    public GuildDef FindByLevel(int level)
    {
        for (var index = 0; index < Table.Count; index++)
        {
            if (Table.RowAt(index) is var band && band.MinLevel <= level && level < band.MaxLevel)
                return band;
        }

        throw new ArgumentNullException(nameof(level), "not found by level");
    }

    /// <summary>Any host boat becomes the one that goes with the guild's level; other goods stay as they are.</summary>
    public int ConvertToHostBoatId(int goodsId, int level) =>
        GoodsConverter.ConvertToCategoryId(goodsId) == GoodsConverter.GuildHostBoat ? FindByLevel(level).GoodsId : goodsId;
}
