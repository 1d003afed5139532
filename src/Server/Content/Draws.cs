namespace Server.Content;

/// <summary>Draws from table rows by their "probability" column.</summary>
public static class Draws
{
    const string Chance = "probability";

    /// <summary>One of the rows, each as likely as its share of their weights. Rows that weigh nothing cannot be drawn.</summary>
    public static TableRow DrawOne(this Random random, IEnumerable<TableRow> rows)
    {
        var total = rows.Sum(row => row[Chance]);
        if (total <= 0)
            throw Refusal.Unavailable;
        var ticket = random.Next(total);
        return rows.FirstOrDefault(row => (ticket -= row[Chance]) < 0) ?? throw Refusal.NotFound;
    }

    /// <summary>The rows that come up when each is tried once, at its chance in percent.</summary>
    public static List<TableRow> DrawEach(this Random random, IEnumerable<TableRow> rows) =>
        [.. rows.Where(row => random.Next(100) < row[Chance])];
}
