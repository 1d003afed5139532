/*
 * Reads the logged events by id, together with what triggers them and the package they lead to.
 * The items of that package are in GameEventRewardObject.
 */
namespace Game.Data.Events;

/// <summary>The events of the player's event log, such as the first deposit.</summary>
[Table(Def.GameEventTrigger, "game_event_trigger")]
public sealed class GameEventTriggerObject : KeyedTable<GameEventTrigger>
{
    protected override GameEventTrigger RowOf(TableRow row) => new(row);

    protected override int KeyOf(GameEventTrigger def) => def.Id;

    public bool ConstantsKey(int id) => ContainsKey(id);
}

/// <summary>A logged event and the package it grants.</summary>
public sealed class GameEventTrigger(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string DescStr { get; } = row.Localised("desc_str");
    public string EndDate { get; } = row.Text("end_date");
    public string StartDate { get; } = row.Text("start_date");
    /// <summary>
    /// The group number of the package's items, so one event can grant several of them.
    /// </summary>
    public int PackageId { get; } = row.Ref(Def.GameEventRewardObject, "package_id");
    public int TriggerType { get; } = row.Int("trigger_type");
    /// <summary>
    /// Read with Int, where the reward items read their goods_id with Goods.
    /// </summary>
    public int GoodsId { get; } = row.Int("goods_id");
    public int CountValue { get; } = row.Int("count_value");
    public string Content { get; } = row.Localised("content");
    /// <summary>
    /// Kept as a number, unlike the flags that other records turn into a bool, so a caller has to
    /// compare it.
    /// </summary>
    public int Immediate { get; } = row.Int("immediate");
}
