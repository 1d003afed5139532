/*
 * Reads the bonuses of decoration sets, keyed by id. Each row joins a group of decorations, a date
 * window and one bonus value per activity; the members of the set are in DecoBonusMatObject.
 */
namespace Game.Data.Decorations;

/// <summary>What owning a whole decoration set adds to each activity while the window is open.</summary>
public sealed class DecoBonusDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    /// <summary>
    /// Matches GroupId in the member table, not a member's row id.
    /// </summary>
    public int GroupId { get; } = row.Ref(Def.DecoBonusMatObject, "group_id");
    public string Title { get; } = row.Localised("title");
    public string StartDate { get; } = row.Text("start_date");
    public string EndDate { get; } = row.Text("end_date");
    public float ArenaPoint { get; } = row.Scaled("arena_point");
    public float ExchangeDealPoint { get; } = row.Scaled("exchange_deal_point");
    public float TrainDealPoint { get; } = row.Scaled("train_deal_point");
    public float FishShowPoint { get; } = row.Scaled("fish_show_point");
    /// <summary>
    /// A whole number read as it stands, whereas the other four bonuses go through Scaled and are
    /// floats.
    /// </summary>
    public int ExhibitionPoint { get; } = row.Int("exhibition_point");

    /// <summary>
    /// Covers the same two columns as StartDate and EndDate, as a window that can be tested.
    /// </summary>
    public DateSchedule DisplaySchedule { get; } = row.Schedule("start_date", "end_date");
}

/// <summary>The decoration set bonuses, by id.</summary>
[Table(Def.DecoBonusObject, "def_deco_bonus")]
public sealed class DecoBonusObject : KeyedTable<DecoBonusDef>
{
    protected override DecoBonusDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DecoBonusDef bonus) => bonus.Id;
}
