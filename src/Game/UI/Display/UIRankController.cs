namespace Game.UI.Display;

/// <summary>A place on a leaderboard: a medal for the first three, a number for the rest.</summary>
public sealed class UIRankController : Component
{
    const int Medals = 3;

    /// <summary>The medals, and last the ground of a number.</summary>
    public required Node[] entities;

    public required Label txtRank;

    public static UIRankController Build(float size = 56)
    {
        Node[] grounds =
        [
            .. Enumerable.Range(1, Medals).Select(place => Ui.Image($"ui/medal_{place}").Named($"Medal{place}").Node),
            Ui.Shape(Theme.Plate(Tone.Plain, 99)).Named("Plate").Margin(size * .1f),
        ];
        var number = Ui.Label(style: TextStyle.Outlined with { Size = size * .38f }).Named("Place").Pad(size * .14f, 0);
        var ranks = Ui.Stack([.. grounds, number]).Named("Rank").Size(size)
            .Add(new UIRankController { entities = grounds, txtRank = number });
        ranks.Hide();
        return ranks;
    }

    public void Show(int rank)
    {
        Hide();
        (rank <= Medals ? entities[Math.Max(rank - 1, 0)] : entities[^1]).Active = true;
        txtRank.Node.Active = rank > Medals;
        txtRank.Text = $"{rank}";
    }

    public void Hide()
    {
        txtRank.Node.Active = false;
        foreach (var entity in entities)
            entity.Active = false;
    }
}
