/*
 * Loads the prices of each train as typed records, found singly by row id or together by train id.
 */
namespace Game.Data.Trains;

/// <summary>The delivery trains.</summary>
[Table(Def.TrainDealObject, "train_deal_def")]
public sealed class TrainDealObject : KeyedGroupTable<TrainDealDef>
{
    protected override TrainDealDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(TrainDealDef def) => def.Id;

    /// <summary>
    /// Rows of one train differ by level band, so a caller takes the group and picks the row whose
    /// band holds the player's level. With bands 1 to 10 and 10 to 20, level 10 matches only the
    /// second.
    /// </summary>
    protected override int GroupOf(TrainDealDef def) => def.TrainId;
}

/// <summary>A train's prices for the player levels from <c>LevelMin</c> up to, but not including, <c>LevelMax</c>.</summary>
public sealed class TrainDealDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int LevelMin { get; } = row.Int("level_min");
    public int TrainId { get; } = row.Int("train_id");
    public int DisplayLevel { get; } = row.Int("display_level");
    public int LevelMax { get; } = row.Int("level_max");
    /// <summary>
    /// Names the goods to pay with; CallBackPrice gives the amount, and the help and refresh pairs
    /// work alike.
    /// </summary>
    public int CallBackCurrency { get; } = row.Goods("call_back_currency");
    public int CallBackPrice { get; } = row.Int("call_back_price");
    public int HelpCurrency { get; } = row.Goods("help_currency");
    public int HelpPrice { get; } = row.Int("help_price");
    public int RefreshCurrency { get; } = row.Goods("refresh_currency");
    public int RefreshPrice { get; } = row.Int("refresh_price");
}
