namespace Game.Social.Guilds;

/// <summary>The place badges of the guild boards: a medal each for the first three places and a plate for the rest, each with its number.</summary>
static class GuildRankBadge
{
    const int Badges = 4;

    public static (Node Node, IReadOnlyList<Node> Badges) Build(float size = 60)
    {
        var badges = Enumerable.Range(1, Badges).Select(place =>
        {
            Node ground = place < Badges ? Ui.Image($"ui/medal_{place}").Node : Ui.Shape(Theme.Plate(Tone.Plain, 99)).Margin(size * .1f).Node;
            var number = Ui.Label("", TextStyle.Outlined with { Size = size * .36f }).Verbatim().Named("Place");
            return Ui.Stack(ground, number).Named($"Rank{place}").Size(size);
        }).ToList();
        return (Ui.Stack(badges).Named("Rank").Size(size), badges);
    }

    /// <summary>Place 1, 2 and 3 have badges of their own; any other place, 0 included, the nearest.</summary>
    public static int IndexOf(int rank) => Math.Clamp(rank - 1, 0, Badges - 1);

    public static void Show(IReadOnlyList<Node> badges, int rank)
    {
        foreach (var badge in badges)
            badge.Active = false;
        var shown = badges[IndexOf(rank)];
        shown.Active = true;
        shown.FindBelow<Label>()!.Text = $"{rank}";
    }
}
