using Game.Framework.Repositories;
using Game.UI.Ranks;
using Game.UI.Widgets;

namespace Game.UI.Slots;

/// <summary>
/// The face that fish slots share: level and rank above the picture, stars below, on a ground in the rank's colour.
/// </summary>
public sealed class FishCard
{
    public const float Side = 146;

    static readonly TextId LevelPrefix = new(2751);

    public FishCard()
    {
        Heading = Ui.Stack(Ui.Row(Ui.Label(LevelPrefix, TextStyle.Small), Level).Gap(0).At(Anchor.TopLeft, 3), Badge);
        Face = Ui.Stack(Ground, Icon.Margin(new Insets(8, 22, 8, 22)), Heading, Stars.Along(Anchor.Bottom, 2)).Pad(11).Size(Side);
    }

    public UITagGroup Ground { get; } = RankArt.Ground().Node.Add(new UITagGroup { Elements = RankArt.Cards });
    public UITagGroup Badge { get; } = RankArt.Badge();
    public Image Icon { get; } = Ui.Image().Named("Icon");
    public Label Level { get; } = Ui.Label(style: TextStyle.Small).Named("Level");
    public UIStarComponent Stars { get; } = UIStarComponent.Build();

    /// <summary>Holds the level and the rank.</summary>
    public Node Heading { get; }

    public Node Face { get; }

    /// <summary>The picture of a grown fish.</summary>
    public static Sprite PictureOf(int goodsId) => IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId));

    /// <summary>A small round picture that tells something about a fish. It starts hidden.</summary>
    public static Node Mark(string icon, Tone tone) => Ui.Shape(Theme.Plate(tone, 99), Ui.Icon(icon, 20)).Size(28).Inactive();
}
