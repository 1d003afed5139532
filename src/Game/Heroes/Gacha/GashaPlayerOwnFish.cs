using Game.User.Bank;
using Game.User.Fish;

namespace Game.Heroes.Gacha;

/// <summary>The fish that the player held before the draw, so that the ones it brings count as new.</summary>
public sealed class GashaPlayerOwnFish
{
    readonly HashSet<int> goodsIds = [];

    public GashaPlayerOwnFish(IPlayerBank bank)
    {
        foreach (var fish in bank.Get<PlayerFishRecord>().Dict.Values)
            goodsIds.Add(fish.FishId);
    }

    public void Add(int goodsId) => goodsIds.Add(goodsId);

    public bool Contains(int goodsId) => goodsIds.Contains(goodsId);
}
