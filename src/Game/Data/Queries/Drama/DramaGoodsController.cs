/*
 * Finds a gift's row by goods id and reads its favour.
 */
using Game.Data.Drama;

namespace Game.Data.Queries.Drama;

/// <summary>The favour that gifts earn.</summary>
[Controller(EController.DramaGoodsController)]
public sealed class DramaGoodsController : DataController<DramaGoodsObject>
{
    public DramaGoodsDef Get(int goodsId)
    {
        if (Table.Dict.TryGetValue(goodsId, out var def))
            return def;

        // Goods without a row are logged and then throw, so GetFavorability fails for them instead
        // of returning 0.
        var message = $"not found by goodsId:{goodsId}";
        Log.Error(message);
        throw new KeyNotFoundException(message);
    }

    public int GetFavorability(int goodsId) => Get(goodsId).Favorability;
}
