/*
 * Ties an exchange to the periods in which it is open. Grouping by exchange gathers its windows,
 * and each window picks the material group and the superstar group that go with it, so two windows
 * of one exchange can differ in both.
 */
namespace Game.Data.Exchange;

/// <summary>When the exchanges are open.</summary>
[Table(Def.TradingExchangeScheduleObject, "def_trading_exchange_schedule")]
public sealed class TradingExchangeScheduleObject : KeyedGroupTable<TradingExchangeScheduleDef>
{
    protected override TradingExchangeScheduleDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TradingExchangeScheduleDef def) => def.Id;

    protected override int GroupOf(TradingExchangeScheduleDef def) => def.TradingExchangeId;
}

/// <summary>A window of an exchange with its materials and its superstars.</summary>
public sealed class TradingExchangeScheduleDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TradingExchangeId { get; } = row.Ref(Def.TradingExchangeObject, "trading_exchange_id");
    public int MatGroupId { get; } = row.Ref(Def.TradingExchangeMatObject, "mat_group_id");
    public int HeroGroupId { get; } = row.Ref(Def.TradingExchangeHeroScheduleObject, "hero_group_id");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    /// <summary>
    /// Made from the same columns as the two texts above, which keep the dates as written.
    /// </summary>
    public DateSchedule Schedule { get; } = row.Schedule("start_date", "end_date");
}
