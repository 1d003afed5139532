/*
 * Shows one decoration set as a card with a header, a gauge and a row of member slots. Build makes
 * the same number of slots for every set, and OnCreate hides them all. The caller then fills the
 * card through the setters, and SetSlot brings back just the slots that the set needs.
 */
namespace Game.Events.DecoBonus.View;

/// <summary>One set: its title, its bonus, its time left, its members and how many of them are owned.</summary>
public sealed class DecoBonusGroupView : Component
{
    /// <summary>As many members as the largest set has.</summary>
    public const int Members = 6;

    public required IReadOnlyList<DecoBonusSlot> slots { get; init; }
    public required Slider decoCount { get; init; }
    public required Label decoCountText { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtExpired { get; init; }
    public required Label txtDesc { get; init; }

    public static DecoBonusGroupView Build(int id)
    {
        var slots = Enumerable.Range(0, Members).Select(DecoBonusSlot.Build).ToList();
        var title = Ui.Label("", TextStyle.Heading with { Size = 24 }).Named("Title").Aligned(Anchor.Left);
        var expired = Ui.Label("", TextStyle.SmallOutlined).Named("TimeLeft");
        var desc = Ui.Label("", TextStyle.Body with { Size = 19 }).Named("Bonus").Aligned(Anchor.Left);
        var countText = Ui.Label("", TextStyle.SmallOutlined).Named("Count");
        var gauge = Ui.Gauge(Tone.Confirm, countText).Width(200);
        var header = Ui.Row(title.Grow(), Ui.Shape(Theme.Pill, Ui.Row(Ui.Icon("ui/clock", 24), expired).Gap(6)).Pad(12, 4).Height(38))
            .Gap(Theme.Gap);
        var body = Ui.Row(Ui.Column(desc, gauge.Node).Gap(8).Width(260), Ui.Row(slots.Select(slot => slot.Node)).Gap(6))
            .Gap(Theme.WideGap);
        return Ui.Column(header, body).Named($"Set{id}").Gap(8).On(Theme.Card(Tone.Sea)).Pad(16, 12)
            .Add(new DecoBonusGroupView
            {
                slots = slots,
                decoCount = gauge,
                decoCountText = countText,
                txtTitle = title,
                txtExpired = expired,
                txtDesc = desc,
            });
    }

    protected override void OnCreate()
    {
        // Slots start hidden and SetSlot shows them one by one, so a set of four members leaves
        // the last two out of sight. This has to happen before the first SetSlot, or it would hide
        // what was filled.
        foreach (var slot in slots)
            slot.DoHide();
    }

    /// <summary>The bar shows the share owned, as well as its bounds.</summary>
    public void SetDecoCount(int owned, int size)
    {
        (decoCount.Min, decoCount.Max) = (0, Math.Max(size, 1));
        // The upper bound is held at 1 or more, so an empty set still gives the bar a range, 0 to
        // 1, and stands at 0 while the text reads 0/0. With 2 of 5 owned, the bar stands at 2 in a
        // range of 0 to 5.
        decoCount.Value = owned;
        decoCountText.Text = $"{owned}/{size}";
    }

    public void SetTitle(string title) => txtTitle.Text = title;

    public void SetExpired(string timeLeft) => txtExpired.Text = timeLeft;

    public void SetDesc(string desc) => txtDesc.Text = desc;

    /// <exception cref="ArgumentOutOfRangeException">The set has more members than the view.</exception>
    public void SetSlot(int index, string nameStr, Sprite? sprite, bool active)
    {
        // Valid positions run from 0 to Members - 1, here 0 to 5. The lookup comes first, so a
        // position out of range throws before any slot is changed.
        var slot = slots[index];
        slot.DoShow();
        slot.SetName(nameStr);
        slot.SetIcon(sprite);
        slot.SetActive(active);
    }
}
