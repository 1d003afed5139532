/*
 * Draws one hero of the list and reports its click with Id and GoodsId. The slot controller
 * instantiates the template, fills the slot and sets OnClick. Two flags, the button's Interactable
 * and the veil's Active, give three looks: locked, free to pick, and picked with a frame.
 * SetEnable and SetHasHero each change one flag and work out the frame again from both, so they
 * can be called in either order.
 */
using Game.UI.Ranks;
using Game.UI.Widgets;

namespace Game.Heroes.Drama.Hero;

/// <summary>A story hero in the list: its picture on its rank's ground, its rank and its best star; dark while not owned.</summary>
public sealed class DramaHeroSlot : Component
{
    const float Side = 96;

    public required UITagGroup bgTagGroup { get; init; }
    public required UITagGroup rank { get; init; }
    public required Image imgIcon { get; init; }
    public required UIStarComponent stars { get; init; }
    public required Button btn { get; init; }
    public required Node disableImg { get; init; }
    public required Node chosen { get; init; }

    /// <summary>
    /// The position in the sorted list and the slot's key in the controller's container; GoodsId
    /// names the hero.
    /// </summary>
    public int Id { get; set; }
    public int GoodsId { get; set; }
    public Action<int, int>? OnClick { get; set; }

    /// <summary>
    /// False for a locked hero and for the picked one alike, so the default pick passes over both.
    /// </summary>
    public bool IsEnable => btn.Interactable;

    public static Template Template() => new(() =>
    {
        var ground = new Node("Ground").Float().Add(new Image(RankArt.EmptyCard) { Fit = ImageFit.Stretch });
        var groundTags = ground.Node.Add(new UITagGroup { Elements = RankArt.Cards });
        var icon = Ui.Image().Named("Icon").Size(70);
        var rankTag = RankArt.Badge();
        var stars = UIStarComponent.Build(16);
        stars.Node.At(Anchor.Bottom, 0, 6);
        var veil = new Node("Disabled", Ui.Icon("ui/lock", 34).Node).On(new ShapeStyle(Theme.Ink.WithAlpha(.55f), 14)).Float();
        var chosen = new Node("Chosen").On(Theme.Selection).Float().Inactive();
        var face = Ui.Stack(ground.Node, icon.Node, rankTag.Node, stars.Node, veil, chosen).Size(Side, Side + 10);
        var button = Ui.Pressable(face).Named("HeroSlot");
        // The picked hero's button is off too and must keep its colours; the veil alone darkens a
        // hero not owned.
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(new DramaHeroSlot
        {
            bgTagGroup = groundTags,
            rank = rankTag,
            imgIcon = icon,
            stars = stars,
            btn = button,
            disableImg = veil,
            chosen = chosen,
        });
    });

    public void SetRank(int index)
    {
        // Counted from 0: the controller passes RankId - 1, so rank 1 selects tag 0 on both ground
        // and badge.
        bgTagGroup.SetTagId(index);
        rank.SetTagId(index);
    }

    public void SetImage(Sprite sprite) => imgIcon.Sprite = sprite;

    public void SetStar(int count) => stars.Show(count);

    /// <summary>An owned hero that cannot be clicked is the picked one, and is framed.</summary>
    public void SetEnable(bool value)
    {
        btn.Interactable = value;
        // Owned and picked: value false, veil off, so the frame shows. Not owned: value false,
        // veil on, so it stays hidden.
        chosen.Active = !value && !disableImg.Active;
    }

    public void SetHasHero(bool value)
    {
        disableImg.Active = !value;
        chosen.Active = !btn.Interactable && value;
    }

    /// <summary>
    /// Id and GoodsId are read at the click, as they are filled in only after the slot is created.
    /// </summary>
    protected override void OnCreate() => btn.Clicked += () => OnClick?.Invoke(Id, GoodsId);
}
