/*
 * Shows one fish of a question with its number and reports back when it has grown and when it has
 * shrunk. The owner sets the callbacks and calls Show, then sets DelaySeconds and calls FadeOut;
 * the slot does not destroy itself afterwards.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Show;

/// <summary>One fish of a question: it pops up with its number, and later shrinks away.</summary>
public sealed class QuestionSlotView : Component
{
    const float PopSeconds = .3f;

    Tween? shrink;

    public int Id { get; set; }

    public float duration { get; init; } = .35f;

    public required Image icon { get; init; }

    public required Label txtNumber { get; init; }

    public float DelaySeconds { get; set; }

    public Action<QuestionSlotView>? OnFadeInDone { get; set; }

    public Action<QuestionSlotView>? OnFadeOutDone { get; set; }

    public static QuestionSlotView Build()
    {
        var icon = Ui.Icon(null, 96).Named("Picture");
        var number = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("Number").Pin(Anchor.TopLeft, 4, -2);
        var slot = Ui.Stack(icon.Node, number).On(Theme.Plate(Tone.Plain, 18)).Size(118).Named("QuestionSlot");
        return slot.Add(new QuestionSlotView { icon = icon, txtNumber = number });
    }

    /// <summary>
    /// The index counts from 0 and is kept as Id, while the label counts from 1: index 2 reads 3.
    /// </summary>
    public void Show(int goodsId, int index)
    {
        (Id, txtNumber.Text) = (index, (index + 1).ToString());
        icon.Sprite = IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId));
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, PopSeconds).Ease(Engine.Tweens.Ease.OutBack).OnComplete(() => OnFadeInDone?.Invoke(this));
    }

    /// <summary>Shrinks after its delay. Scheduled again, it shrinks again and reports to the newest caller.</summary>
    public void FadeOut()
    {
        // The delay is read now, the callback only at the end. With a delay of 3 seconds and the
        // default duration, the report comes after 3.35 seconds.
        shrink = Node.TweenScale(0, duration).Delay(DelaySeconds).OnComplete(() => OnFadeOutDone?.Invoke(this));
        _ = shrink;
    }
}
