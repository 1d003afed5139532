namespace Server.Arena;

/// <summary>
/// The arena's ranks, 1 the best, held by players and by the computer players of the table "arena_bots" alike. A
/// newcomer starts below everyone, and a win over a better-ranked competitor swaps the two ranks.
/// </summary>
static class Ladder
{
    /// <summary>How many competitors the list offers, and how far above the player they are looked for.</summary>
    public const int OfferSize = 3;
    const int Reach = 6;

    const string Ranks = "_arena_ranks";
    const string Offer = "_arena_offer";

    public static IEnumerable<int> FishOf(TableRow bot) => bot.Text("fish").Split(',').Select(int.Parse);

    public static TableRow? Bot(TableSet tables, int id) => tables["arena_bots"].Find(id);

    /// <summary>The player's place, made on the first visit.</summary>
    public static Row Standing(Player player)
    {
        var ranks = Seeded(player.World);
        if (ranks.Find(player.Id) is { } own)
            return own;
        var last = ranks.Count == 0 ? 0 : ranks.Max(row => row["rnk"]);
        return ranks.Add(player.Id, new Row { ["nd"] = player.Id, ["rnk"] = last + 1, ["v"] = 0, ["id"] = 1 });
    }

    /// <summary>The standing as replies carry it.</summary>
    public static ProtoObj Wire(Row standing) => new()
    {
        IntDict = { ["nd"] = standing["nd"], ["v"] = standing["v"], ["rnk"] = standing["rnk"], ["id"] = standing["id"] },
    };

    /// <summary>Draws a new list of competitors from those just above the player, or just below at the top.</summary>
    public static List<Row> Draw(Player player)
    {
        var own = Standing(player);
        var others = Seeded(player.World).Where(row => row.Key != player.Id).OrderBy(row => row["rnk"]).ToList();
        var above = others.Where(row => row["rnk"] < own["rnk"]).TakeLast(Reach).ToList();
        var below = others.Where(row => row["rnk"] > own["rnk"]).Take(OfferSize);
        var pool = above.Count >= OfferSize ? above : [.. above, .. below.Take(OfferSize - above.Count)];
        var drawn = pool.OrderBy(_ => player.World.Random.Next()).Take(OfferSize).OrderBy(row => row["rnk"]).ToList();

        var offer = player.Rows(Offer);
        offer.Clear();
        foreach (var row in drawn)
            offer.Add(row.Key, new Row { ["rnk"] = row["rnk"] });
        return drawn;
    }

    /// <summary>The competitors last drawn for the player.</summary>
    public static List<Row> Offered(Player player) =>
        [.. player.Rows(Offer).Select(row => Seeded(player.World).Find(row.Key)).OfType<Row>().OrderBy(row => row["rnk"])];

    /// <summary>The competitor of a battle, who must be on the player's list.</summary>
    public static Row Target(Player player, int target) =>
        player.Rows(Offer).Find(target) is null ? throw Refusal.NotFound : Seeded(player.World).Get(target);

    /// <summary>The best ranks, best first.</summary>
    public static List<Row> Top(World world, int count) => [.. Seeded(world).OrderBy(row => row["rnk"]).Take(count)];

    public static bool IsBot(Row standing) => standing["d0"] == 1;

    /// <summary>A win over a better rank takes that rank; the competitor takes the player's.</summary>
    public static void Won(Row own, Row target)
    {
        if (target["rnk"] < own["rnk"])
            (own["rnk"], target["rnk"]) = (target["rnk"], own["rnk"]);
    }

    /// <summary>The ranks with every computer player in them, who stand at the top until players pass them.</summary>
    static RowSet Seeded(World world)
    {
        var ranks = world.Shared(Ranks);
        foreach (var bot in world.Tables["arena_bots"].Where(bot => ranks.Find(bot.Id) is null))
            ranks.Add(bot.Id, new Row { ["nd"] = bot.Id, ["rnk"] = bot.Id, ["d0"] = 1, ["v"] = bot["score"], ["id"] = 1 });
        return ranks;
    }
}
