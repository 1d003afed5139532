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
        return world.Players.Any(player => Same(player.Nickname)) ? throw Taken : name;
    }
}
