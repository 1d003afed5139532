namespace Server.Content;

/// <summary>Draws from table rows by their "probability" column.</summary>
public static class Draws
{
    const string Chance = "probability";

    /// <summary>One of the rows, each as likely as its share of their weights.</summary>
    public static TableRow DrawOne(this Random random, IEnumerable<TableRow> rows)
    {
        var ticket = random.Next(rows.Sum(row => row[Chance]));
        return rows.FirstOrDefault(row => (ticket -= row[Chance]) < 0) ?? throw Refusal.NotFound;
    }

    /// <summary>The rows that come up when each is tried once, at its chance in percent.</summary>
    public static List<TableRow> DrawEach(this Random random, IEnumerable<TableRow> rows) =>
        [.. rows.Where(row => random.Next(100) < row[Chance])];
}
