namespace Server.Players;

/// <summary>Which names a player may take.</summary>
static class Nicknames
{
    const int MaxLength = 32;

    static Refusal Empty => Refusal.Dialog(76);

    static Refusal Banned => Refusal.Dialog(140);

    static Refusal TooLong => Refusal.Bubble(2011);

    static Refusal Taken => Refusal.Bubble(2012);

    /// <summary>Returns the name as it is to be stored.</summary>
    /// <exception cref="Refusal">It cannot be had.</exception>
    public static string Check(World world, string wanted)
    {
        var name = wanted.Trim();
        bool Same(string other) => name.Equals(other, StringComparison.OrdinalIgnoreCase);

        if (name.Length == 0)
            throw Empty;
        if (name.Length > MaxLength)
            throw TooLong;

        // Names are shown in other players' labels, which read brackets as markup.
        if (name.Any(c => char.IsControl(c) || "<>[]".Contains(c)))
            throw Banned;
        if (world.Tables["word_bank"].Any(row => Languages.All.Any(language => Same(row.Text($"word_{language}")))))
            throw Banned;
        return IsTaken(world, name) ? throw Taken : name;
    }

    /// <summary>Keeps the index of names up to date; a name is compared without regard to case.</summary>
    public static void Register(Player player) => player.World.Database.Execute(
        $"INSERT OR REPLACE INTO names VALUES ({player.Id}, {Folded(player.Nickname)})");

    public static void Unregister(Player player) => player.World.Database.Execute($"DELETE FROM names WHERE owner = {player.Id}");

    /// <summary>Fills the index for a store that was kept before it had one.</summary>
    public static void Index(World world)
    {
        var named = world.Database.Number($"SELECT count(*) FROM rows WHERE record = {RecordKeys.Profile}");
        if (named == world.Database.Number($"SELECT count(*) FROM names"))
            return;

        world.Database.Execute($"DELETE FROM names");
        foreach (var player in world.Players)
            Register(player);
    }

    static bool IsTaken(World world, string name) =>
        world.Database.Query($"SELECT 1 FROM names WHERE folded = {Folded(name)} LIMIT 1", _ => true).Count > 0;

    static string Folded(string name) => name.ToUpperInvariant();
}
