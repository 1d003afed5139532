/*
 * Shows a fish's picture, level, rank and stars in one pressable place, and opens the solo scene
 * for it. Build makes the place empty; Show fills it and stores the goods id that the click
 * handler passes on.
 */
using Game.UI.Ranks;
using Game.Heroes.Solo;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.Social.Profiles;

/// <summary>One fish of a team on a profile; a click shows it off on its own.</summary>
public sealed class ProfileFishInfo : Component
{
    public required Image image;
    public required Label txtLevel;
    public required UITagGroup ground;
    public required UITagGroup rank;
    public required UIStarComponent stars;
    public required Button button;

    /// <summary>
    /// It is 0 until Show has run, and each further Show replaces it.
    /// </summary>
    public int GoodsId { get; private set; }

    public static ProfileFishInfo Build(int index)
    {
        var image = Ui.Image().Named("Picture").Margin(new Insets(6, 14, 6, 14));
        var level = Ui.Label("", TextStyle.SmallOutlined).Named("Level").At(Anchor.TopLeft, 6, 4);
        var ground = RankArt.Ground().Node.Add(new UITagGroup { Elements = RankArt.Cards });
        var rank = RankArt.Badge();
        var stars = UIStarComponent.Build(starSize: 14);
        var face = Ui.Stack(ground, image, level, rank, stars.Along(Anchor.Bottom, 2)).Pad(6).Size(96);
        var button = Ui.Pressable(face).Named($"Fish{index}");
        return button.Node.Add(new ProfileFishInfo
        {
            image = image,
            txtLevel = level,
            ground = ground,
            rank = rank,
            stars = stars,
            button = button,
        });
    }

    public void Show(PlayerFishRecordDef fish)
    {
        // Turns the place on again in case it was hidden before it had a fish.
        Node.Active = true;
        GoodsId = fish.GetFishDef().GoodsId;
        image.Sprite = Game.UI.Slots.FishCard.PictureOf(GoodsId);
        txtLevel.Text = $"{fish.Level}";
        // Ranks count from 1 and tags from 0, so rank 1 picks tag 0 and rank 3 picks tag 2, for
        // the ground and the badge alike.
        ground.SetTagId(fish.RankId - 1);
        rank.SetTagId(fish.RankId - 1);
        stars.Show(fish.Star);
    }

    /// <summary>
    /// GoodsId is read at the click and not when the handler is attached, so the scene gets the
    /// fish shown last.
    /// </summary>
    protected override void OnStart() => button.Clicked += () => LoadingSceneManager.Instance.ChangeScene(
        EScene.SoloScene, SceneMode.Additive, new Dictionary<string, object> { [SoloMain.GoodsKey] = GoodsId }, overlay: true);
}
