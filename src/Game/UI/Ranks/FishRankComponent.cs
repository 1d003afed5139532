namespace Game.UI.Ranks;

/// <summary>Shows the one of its nodes that stands for a rank.</summary>
public sealed class FishRankComponent : Component
{
    public required Node[] Ranks;

    public static FishRankComponent Build()
    {
        Node[] badges = [.. RankArt.Badges.Select(badge => new Node("Badge").With(new Image(badge)).Inactive())];
        return Ui.Stack(badges).Named("Rank").Size(62, 32).Add(new FishRankComponent { Ranks = badges });
    }

    /// <param name="rank">Counted from 1.</param>
    public void SetRank(int rank)
    {
        foreach (var each in Ranks)
            each.Active = false;
        Ranks[rank - 1].Active = true;
    }
}
