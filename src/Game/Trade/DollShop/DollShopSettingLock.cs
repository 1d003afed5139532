namespace Game.Trade.DollShop;

/// <summary>Which fish kind each board slot holds: a slot takes one kind, and a kind goes into one slot.</summary>
public sealed class DollShopSettingLock
{
    readonly Dictionary<int, int> locks = [];

    public void Add(int slotId, int goodsId) => locks.Add(slotId, goodsId);

    public bool IsLockById(int slotId) => locks.ContainsKey(slotId);

    public bool IsLock(int goodsId) => locks.ContainsValue(goodsId);

    /// <summary>Frees the first slot that holds the kind, and tells whether there was one.</summary>
    public bool RemoveByGoodsId(int goodsId)
    {
        foreach (var (slotId, held) in locks)
        {
            if (held == goodsId)
                return locks.Remove(slotId);
        }

        return false;
    }

    public void Clear() => locks.Clear();
}
