/*
 * Shows the month's header and a row of streak reward slots, all driven by the view model. Build
 * lays out the nodes with empty texts and with each month picture inactive, then hands them to the
 * view. Plain texts arrive through the bindings made in OnInitialize. Month changes, slot contents
 * and the reward flight come through callbacks that OnModelChanged hangs on the model, so the
 * model must be attached before it calls them.
 */
using Engine.Binding;
using Game.Events.DailyReward.ViewModels;
using Game.UI.FlyRewards;

namespace Game.Events.DailyReward.Views;

/// <summary>The month's header, the days signed, and the row of streak rewards.</summary>
public sealed class DailyContinueView : View<DailyContinueViewModel>
{
    const int Months = 12;
    const int Slice = 3;

    static readonly TextId CountCaption = new(4151);
    static readonly TextId DateCaption = new(4152);
    static readonly TextId StreakCaption = new(4153);

    public required IReadOnlyList<Node> monthOfYear { get; init; }
    public required IReadOnlyList<DailyContinueSlotView> slots { get; init; }
    public required Label txtMonthOfYear { get; init; }
    public required Label txtMonth { get; init; }
    public required Label txtContinueCount { get; init; }
    public required Label txtDate { get; init; }
    public required FlyDummyEmitter emitter { get; init; }

    public static DailyContinueView Build(int streakSlots)
    {
        // The pictures are made in calendar order, so index 0 holds month 1. OnCurrentMonth relies
        // on that order.
        var months = Enumerable.Range(1, Months).Select(month => Ui.Image($"events/month_{month}").Named($"Month{month}").Node.Inactive())
            .ToList();
        var number = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("MonthNumber").Pin(Anchor.BottomRight, -4, 4);
        var title = Ui.Label("", TextStyle.Heading).Named("MonthOfYear").Aligned(Anchor.Left);
        var date = Ui.Label("", TextStyle.Caption).Named("Date").Aligned(Anchor.Left);
        var signed = Ui.Label("", TextStyle.Strong).Named("Signed").Aligned(Anchor.Left);
        var slots = Enumerable.Range(0, streakSlots).Select(DailyContinueSlotView.Build).ToList();
        var header = Ui.Row(Ui.Stack([.. months, number]).Size(92), Ui.Column(title, date).Gap(2).Grow()).Gap(14);
        var streak = Ui.Well(Ui.Column(
            Ui.Label(StreakCaption, TextStyle.Caption),
            Ui.Grid(3, slots.Select(slot => slot.Node)).Gap(10)).Gap(8));
        var node = Ui.Column(header, signed, streak.Grow()).Named("Streak").Gap(Theme.Gap).Width(320);
        return node.Add(new DailyContinueView
        {
            monthOfYear = months,
            slots = slots,
            txtMonthOfYear = title,
            txtMonth = number,
            txtContinueCount = signed,
            txtDate = date,
            emitter = node.Add(new FlyDummyEmitter()),
        });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.MonthOfYear, text => txtMonthOfYear.Text = text);
        Bind(model => model.Month, text => txtMonth.Text = text);
        Bind(model => model.ContinueCount, count => txtContinueCount.Text = BBCodeConverter.ReplaceText(CountCaption, [$"{count}"]));
        Bind(model => model.Date, day => txtDate.Text = BBCodeConverter.ReplaceText(DateCaption, [day]));
    }

    protected override void OnModelChanged(DailyContinueViewModel? previous, DailyContinueViewModel current)
    {
        current.OnCurrentMonth = month =>
        {
            // Months count from 1 and pictures from 0: month 3 lights index 2 and turns the other
            // eleven off. A month outside 1 to 12 leaves no picture lit.
            foreach (var (index, picture) in monthOfYear.Index())
                picture.Active = index == month - 1;
        };
        current.OnUpdateSlot = (position, data) =>
        {
            // The position must lie below the streakSlots given to Build, or the lookup throws.
            // The data is copied into the model the slot already has, which therefore must exist
            // by now.
            var slot = slots[position].Model;
            (slot.Id, slot.TableId, slot.Days.Value) = (data.Id, data.TableId, data.Days);
            slot.SetCount(data.Count);
            slot.SetGoodsId(data.GoodsId);
            slot.SetColor(data.Color);
            slot.SetActiveButton(data.Active);
        };
        current.OnPlay = Play;
    }

    void Play(int id, int goodsId, int count)
    {
        // The id is the one OnUpdateSlot last wrote into the slot's model, not its position in the
        // row. The first slot with that id is the source of the flight, and an id that no slot
        // carries plays nothing.
        if (slots.FirstOrDefault(slot => slot.Model.Id == id) is not { } slot)
            return;
        Log.Info($"The slot id is {id}");
        emitter.Create(slot.Node.Position.AsVector2(), goodsId, count, Slice);
    }
}
