namespace Server.Players;

/// <summary>A chest is never held: it opens when it is granted, and the client plays the opening.</summary>
static class Chests
{
    const int CardView = 1;
    const int MostAtOnce = 100;

    /// <summary>The group of "chest_reward" that fills every chest without a group of its own.</summary>
    const int AnyChest = 0;

    public static bool TryOpen(Player player, Amount amount)
    {
        if (player.Tables["chest_def"].Find("chest_id", amount.GoodsId) is null)
            return false;
        if (amount.Count > MostAtOnce)
            throw Refusal.AtLimit;

        var haul = Merged(Enumerable.Range(0, amount.Count).SelectMany(_ => Draw(player.World, amount.GoodsId)));
        PlayOpening(player, amount.GoodsId, haul);
        player.Give(haul);
        return true;
    }

    public static void PlayOpening(Player player, int chestId, IEnumerable<Amount> haul)
    {
        var chest = player.Tables["chest_def"].Get("chest_id", chestId);
        var opening = Messages.Lobby(WorldMapExtension.JewelChest).With("p", CardView).With("id", chest.Id);
        player.Push(opening.With("d0", Amount.ToWire(haul)));
    }

    public static List<Amount> Draw(World world, int chestId)
    {
        var rewards = world.Tables["chest_reward"];
        var group = rewards.Find("chest_id", chestId) is null ? AnyChest : chestId;
        return Merged(world.Random.DrawEach(rewards.Where("chest_id", group)).Select(Amount.Of));
    }

    /// <summary>Rows of the same goods that are drawn together are shown, and given, as one.</summary>
    static List<Amount> Merged(IEnumerable<Amount> haul) => [.. haul
        .GroupBy(found => (found.GoodsId, found.Cell))
        .Select(same => same.First() with { Count = same.Sum(found => found.Count) })];
}
