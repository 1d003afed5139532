using Game.Data.Catalogue;

namespace Game.UI.Chests;

/// <summary>One reward as it rises out of a chest.</summary>
public sealed class ChestCard : Component
{
    const float Rise = 250;
    const float RiseSeconds = .35f;
    const float RestSeconds = .65f;

    public static ChestCard Build(int goodsId, Sprite icon, string count)
    {
        var name = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName;
        return Ui.Column(
                Ui.Label(name).Named("Name").Height(32),
                new Node("Icon").With(new Image(icon)).Height(124),
                Ui.Label(count, TextStyle.Title).Named("Count"))
            .Named("Card").Gap(4).Pad(14).Width(200).At(Anchor.Center, 0, -60)
            .With(new Shape(Theme.Card(Tone.Gold) with { Radius = 22, OutlineWidth = 5, Shadow = 8 })).Add(new ChestCard());
    }

    public void FadeIn(Action onComplete) => Tween.Sequence(Node)
        .Then(Node.Scaled(.2f).TweenScale(1, RiseSeconds).Ease(Ease.OutBack))
        .With(Node.TweenLocalY(Rise, RiseSeconds).Ease(Ease.OutCubic))
        .Wait(RestSeconds)
        .Then(Node.TweenAlpha(0, .15f))
        .OnComplete(onComplete);
}
