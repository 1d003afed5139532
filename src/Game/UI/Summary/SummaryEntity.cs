/*
 * Draws one counter as a card with icon, caption and number, and animates the number from what it
 * shows to the value given to Play.
 */
using Engine.Tweens;

namespace Game.UI.Summary;

/// <summary>One counter of the summary, which counts up to its value.</summary>
public sealed class SummaryEntity : Component
{
    public enum EId
    {
        Fish,
        DailyTask,
        PartTime,
        FishHarvesting,
        Harvesting,
        Deco,
        MakeFactoryProduct,
        Visitor,
    }

    /// <summary>
    /// Starts at 0 to match the label's first text, so Show(0) on a new counter writes nothing.
    /// </summary>
    int shown;
    Tween? count;

    public required EId Id { get; init; }
    public required Label txtValue { get; init; }

    public float duration { get; init; } = 1;

    public static SummaryEntity Build(EId id, string icon, TextId caption, Tone tone)
    {
        var value = Ui.Label("0", TextStyle.Heading).Named("Value").Aligned(Anchor.Left);
        var facts = Ui.Column(Ui.Label(caption, TextStyle.Caption with { Size = 17 }).Aligned(Anchor.Left), value).Gap(0).Centered();
        return Ui.Row(Ui.Icon(icon, 52), facts.Grow()).Named(id.ToString()).With(new Shape(Theme.Card(tone))).Pad(10, 6).Height(82)
            .Add(new SummaryEntity { Id = id, txtValue = value });
    }

    public void Play(int endValue)
    {
        // The old tween must not go on writing beside the new one. A count to 10 replaced at 6
        // goes on from 6.
        count?.Kill();
        // The cast drops fractions, so the end value is set once more on completion.
        count = Tween.Value(shown, endValue, duration, value => Show((int)value), Node).OnComplete(() => Show(endValue));
    }

    void Show(int value)
    {
        if (value != shown)
            (shown, txtValue.Text) = (value, $"{value}");
    }
}
