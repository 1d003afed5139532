using Game.UI.Widgets;

namespace Game.UI.Ranks;

/// <summary>The pictures of the fish ranks R, SR and SSR, by rank index from 0.</summary>
public static class RankArt
{
    static readonly string[] Names = ["r", "sr", "ssr"];

    public static Sprite EmptyCard => Sprite.Load("ui/ranks/card_empty");
    public static Sprite[] Cards => Load("card_{0}");
    public static Sprite[] ChosenCards => Load("card_{0}_chosen");
    public static Sprite[] Badges => Load("badge_{0}");

    /// <summary>The ground of a slot, which fills its parent.</summary>
    public static Image Ground() => new Node("Ground").Float().Add(new Image(EmptyCard) { Fit = ImageFit.Stretch });

    /// <summary>The rank's letters, for the top right corner of a slot.</summary>
    public static UITagGroup Badge() =>
        Ui.Image().Named("Rank").Size(46, 24).At(Anchor.TopRight).Node.Add(new UITagGroup { Elements = Badges });

    static Sprite[] Load(string pattern) => [.. Names.Select(name => Sprite.Load($"ui/ranks/{string.Format(pattern, name)}"))];
}
