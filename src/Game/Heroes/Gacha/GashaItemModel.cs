namespace Game.Heroes.Gacha;

/// <summary>One draw as the server decided it: its kind and the goods of each capsule, in the order of the reply.</summary>
public sealed class GashaItemModel
{
    public enum EType
    {
        Free = 0,
        Once = 1,
        TenTimes = 2,
    }

    readonly List<GoodsItem> items = [];

    public int Type { get; set; }

    public void Clear() => items.Clear();

    public void Parse(IEnumerable<ProtoObj> objects) => items.AddRange(objects.Select(GoodsItem.Create));

    public GoodsItem GetGoodsItem(int index) => items[index];

    public IReadOnlyList<GoodsItem> GetItemList() => items;
}
