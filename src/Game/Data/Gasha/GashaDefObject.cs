/*
 * Builds the gacha machine rows, tells whether a machine is on sale, and lists its possible
 * prizes. Sale checks compare the text dates with the server clock on each call, so answers change
 * as time passes. The prize list joins three other tables: machine id to gift boxes, box to items,
 * and fish goods to their rank.
 */
using Game.Data.Species;
using Game.Framework.Timers;

namespace Game.Data.Gasha;

/// <summary>The gacha machines, by machine id.</summary>
[Table(Def.GashaDef, "gasha_def")]
public sealed class GashaDefObject : KeyedTable<GashaDef>
{
    protected override GashaDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GashaDef def) => def.GashaId;
}

/// <summary>A gacha machine with its price and sale dates.</summary>
public sealed class GashaDef(TableRow row)
{
    public int Price { get; } = row.Int("price");
    public string TxtName { get; } = row.Localised("txt_name");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int GashaId { get; } = row.Ref(Def.GashaExchangeObject, "gasha_id");
    public int DiscountedPrice { get; } = row.Int("discounted_price");
    public int EntityId { get; } = row.Int("entity_id");
    public string EndDate { get; } = row.Text("end_date");
    public string StartDate { get; } = row.Text("start_date");
    public int VisibleDate { get; } = row.Int("visible_date");
    public int ReleaseFlag { get; } = row.Int("release_flag");
    public string AssetName { get; } = row.Text("asset_name");
    public string DescStr { get; } = row.Localised("desc_str");

    /// <summary>
    /// Both ends count: with a start at second 100 and an end at 200, the machine is active at 100
    /// and at 200. Any flag but 1 keeps it off whatever the dates.
    /// </summary>
    public bool IsActive() => ReleaseFlag == 1 && SecondsUntil(StartDate) <= 0 && SecondsUntil(EndDate) >= 0;

    /// <summary>The whole seconds of sale left: 0 before the start, negative after the end, and at most the largest integer.</summary>
    public int RenamingTime() => SecondsUntil(StartDate) > 0 ? 0 : (int)Math.Clamp(SecondsUntil(EndDate), int.MinValue, int.MaxValue);

    /// <summary>Everything the machine can give.</summary>
    public GashaItem FindDescription()
    {
        var files = FileManager.Instance;
        var gifts = files.Get<GashaItemObject>();
        var fish = files.Get<FishDefObject>();
        var description = new GashaItem();
        // Goods found in two boxes are listed twice, and both weights enter the total.
        foreach (var exchange in files.Get<GashaExchangeObject>().GetListByGashaId(GashaId))
        {
            foreach (var item in gifts.GetByGiftId(exchange.GiftId))
            {
                var rank = GoodsConverter.IsFish(item.GoodsId) ? fish.GetById(item.GoodsId).RankId : 0;
                description.Add(new(item.GoodsId, item.CountValue, item.Cell == 1, item.Probability, rank));
            }
        }

        return description;
    }

    /// <summary>
    /// Positive while the date is ahead: date 1000 at server time 940 gives 60, at 1060 gives -60.
    /// </summary>
    static long SecondsUntil(string date) => TableDates.SecondsOf(date) - GameTimeManager.Instance.GetServerTotalSeconds();
}
