namespace Game.Social.Guilds;

/// <summary>
/// The rows of one guild board, by the server's rank: a second row of the same rank takes the first one's place. Read
/// out, they are ordered by their score, highest first, and numbered from 1 in that order.
/// </summary>
public class GuildBoardRows<TRow>(Func<ProtoObj, TRow> create, Func<TRow, int> rankOf, Action<TRow, TRow> copy, Func<TRow, int> scoreOf)
{
    readonly OrderedDictionary<int, TRow> rows = [];

    public void Parse(ProtoObj obj)
    {
        var row = create(obj);
        if (rows.TryGetValue(rankOf(row), out var held))
            copy(held, row);
        else
            rows.Add(rankOf(row), row);
    }

    public void Clear() => rows.Clear();

    public OrderedDictionary<int, TRow> Get() => rows;

    /// <summary>Equal scores keep their order, and take consecutive numbers.</summary>
    public IEnumerable<(TRow Row, int Rank)> Ranked() =>
        rows.Values.OrderByDescending(scoreOf).Select((row, index) => (row, index + 1));
}
