using Game.Framework.Repositories;
namespace Game.Battle.Stage;

/// <summary>A chest on the chapter's star bar: the stars it asks for and what it holds, glowing once it may be opened.</summary>
public sealed class StagePickChapterStarView : Component
{
    public int Pk { get; set; }
    public Action<int>? Click;
    public required Label stars;
    public required Label rewardCount;
    public required Image imgReward;
    public required Button btnClick;
    public required Node tip;

    public static StagePickChapterStarView Build(int index)
    {
        var icon = Ui.Icon("ui/gift", 52).Named("Reward");
        // At the foot of the round chest rather than its corner, which lies outside the circle: a count of coins stays on it.
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count").At(Anchor.Bottom, 0, 2);
        var glow = Ui.Dot().Named("Tip").Pin(Anchor.TopRight, 2, 2);
        var chest = Ui.Pressable(Ui.Stack(Ui.Shape(Theme.Plate(Tone.Gold, 99)).Size(64), icon.At(Anchor.Center), count, glow)).Named("Chest");
        var needed = Ui.Label("", TextStyle.Small).Named("Stars");
        // The stars asked for stand below the bar that the chest sits on, not across it.
        var view = Ui.Column(chest.Node, Ui.Row(Ui.Icon("ui/star", 20), needed).Gap(2)).Gap(12).Named($"Tier{index}").Size(80, 96).Float();
        return view.Add(new StagePickChapterStarView { stars = needed, rewardCount = count, imgReward = icon, btnClick = chest, tip = glow });
    }

    public void SetStars(int value) => stars.Text = $"{value}";

    public void SetRewardGoodsId(int goodsId) => imgReward.Sprite = IconRepository.Instance.GetSprite(goodsId);

    public void SetRewardCount(int value) => rewardCount.Text = $"{value}";

    public void SetEnable(bool value)
    {
        btnClick.Interactable = value;
        tip.Active = value;
    }

    protected override void OnStart() => btnClick.Clicked += () => Click?.Invoke(Pk);
}
