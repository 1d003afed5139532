namespace Game.Events.DailyReward.Views;

/// <summary>The day slots of the calendar, a week to a row.</summary>
public sealed class DailySlotsView : Component
{
    public const int Count = 35;
    const int Week = 7;

    public required IReadOnlyList<DailyRewardSlotView> Slots { get; init; }

    public static DailySlotsView Build()
    {
        var slots = Enumerable.Range(0, Count).Select(DailyRewardSlotView.Build).ToList();
        return Ui.Grid(Week, slots.Select(slot => slot.Node)).Named("Days").Gap(6).Add(new DailySlotsView { Slots = slots });
    }
}
