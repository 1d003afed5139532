/*
 * Holds the tiers that a show score can fall into, found either by a named tier, whose enum number
 * is the row id, or by the score itself.
 */
namespace Game.Data.Species;

/// <summary>A tier: the scores from one up to, but not including, another.</summary>
public sealed class ShowTimePointDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public string AssetName { get; } = row.Asset("asset_name", "ChestIcon/");
    public int RCount { get; } = row.Int("r_count");
    public int SrCount { get; } = row.Int("sr_count");
    public int SsrCount { get; } = row.Int("ssr_count");
    public int Min { get; } = row.Int("min");
    public int Max { get; } = row.Int("max");
    public string Desc { get; } = row.Localised("desc_str");
}

/// <summary>The three tiers of a show score.</summary>
[Table(Def.ShowTimePointObject, "show_time_point_def")]
public sealed class ShowTimePointObject : KeyedTable<ShowTimePointDef>
{
    protected override ShowTimePointDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(ShowTimePointDef tier) => tier.Id;

    /// <summary>
    /// The numbers must match the id column, because Get casts the value straight to a key.
    /// </summary>
    public enum EType
    {
        Gem = 1,
        Gold = 2,
        Silver = 3,
    }

    public ShowTimePointDef Get(EType type) => Get((int)type);

    /// <summary>
    /// The lower bound is inclusive and the upper exclusive: with tiers 0 to 100 and 100 to 200, a
    /// score of 100 lands in the second. Should ranges overlap, the first in file order wins. A
    /// score outside them all is logged and gives null, which the caller must handle.
    /// </summary>
    public ShowTimePointDef? FindByScore(int score)
    {
        var found = Rows.Find(tier => tier.Min <= score && score < tier.Max);
        if (found is null)
            Log.Error($"ShowTimePointObject not found by score=> {score}");
        return found;
    }
}
