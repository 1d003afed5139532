/*
 * Shows one reward as a card that rises, rests and fades. The creator sets icon, count and
 * onComplete after Build and then calls FadeIn, whose end reports through Complete. The card does
 * not remove itself: whoever handles onComplete has to destroy the node.
 */
using Game.Data.Catalogue;

namespace Game.UI.Chests;

/// <summary>One reward as it rises out of a chest.</summary>
public sealed class ChestCard : Component
{
    const float Rise = 250;
    const float RiseSeconds = .35f;
    const float RestSeconds = .65f;

    readonly Image imgIcon = Ui.Image().Named("Icon").Height(124);
    readonly Label txtCount = Ui.Label("", TextStyle.Title).Named("Count");

    /// <summary>The card has been shown and is gone.</summary>
    public Action? onComplete { get; set; }

    public static ChestCard Build(int goodsId)
    {
        var card = new ChestCard();
        var name = FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName;
        return Ui.Column(Ui.Label(name).Named("Name").Height(32), card.imgIcon, card.txtCount)
            .Named("Card").Gap(4).Pad(14).Width(200).At(Anchor.Center, 0, -60)
            .With(new Shape(Theme.Card(Tone.Gold) with { Radius = 22, OutlineWidth = 5, Shadow = 8 })).Add(card);
    }

    public void SetIcon(Sprite picture) => imgIcon.Sprite = picture;

    public void SetCount(string count) => txtCount.Text = count;

    /// <summary>
    /// Rising takes .35 s, resting .65 s and fading .15 s, so Complete runs about 1.15 s after the
    /// call. Scale and height change together, starting from a fifth of full size.
    /// </summary>
    public void FadeIn() => Tween.Sequence(Node)
        .Then(Node.Scaled(.2f).TweenScale(1, RiseSeconds).Ease(Ease.OutBack))
        .With(Node.TweenLocalY(Rise, RiseSeconds).Ease(Ease.OutCubic))
        .Wait(RestSeconds)
        .Then(Node.TweenAlpha(0, .15f))
        .OnComplete(Complete);

    /// <summary>Sinks back into the chest from wherever it is.</summary>
    public void FadeOut()
    {
        // Running tweens are stopped first, since a rise still in progress would work against the
        // sinking on the same scale and height.
        Node.KillTweens();
        Tween.Sequence(Node).Then(Node.TweenScale(0, RiseSeconds)).With(Node.TweenLocalY(0, RiseSeconds)).OnComplete(Complete);
    }

    public void Complete() => onComplete?.Invoke();
}
