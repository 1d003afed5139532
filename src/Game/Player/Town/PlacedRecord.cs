using Game.User.Records;

namespace Game.User.Town;

/// <summary>A record of objects on the town's grid. It hands them out in id order, whatever order they arrived in.</summary>
public abstract class PlacedRecord<TRow> : PlayerRecord<TRow> where TRow : PlayerRow, new()
{
    /// <summary>A copy in ascending id order, which the caller may keep and change.</summary>
    public override Dictionary<int, TRow> GetDict() => new(Dict.OrderBy(pair => pair.Key));

    /// <summary>The matching row with the lowest id.</summary>
    public TRow? FindFirst(Func<TRow, bool> matches) => Dict.Values.Where(matches).MinBy(row => row.Key);
}
