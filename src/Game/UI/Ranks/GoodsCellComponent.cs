using Game.UI.Widgets;

namespace Game.UI.Ranks;

/// <summary>A picture that tells a rank.</summary>
public sealed class GoodsCellComponent : UITagGroup
{
    public enum EType
    {
        R,
        SR,
        SSR,
    }

    /// <summary>The rank's letters, for the top right corner of a slot.</summary>
    public static GoodsCellComponent BuildBadge() =>
        Ui.Image().Named("Rank").Size(46, 24).At(Anchor.TopRight).Node.Add(new GoodsCellComponent { Elements = RankArt.Badges });

    public static GoodsCellComponent BuildGround() =>
        RankArt.Ground().Node.Add(new GoodsCellComponent { Elements = RankArt.Cards });

    public void SetRank(EType type) => SetTagId((int)type);

    public void SetRank(int index) => SetTagId(index);
}
