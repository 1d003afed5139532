/*
 * Carries the streak row and month header from DailyRewardMain to whatever view listens. Texts and
 * the day count stay in bindables, while the month's number, slot data and the reward to play pass
 * through delegates as single calls.
 */
using Engine.Binding;

namespace Game.Events.DailyReward.ViewModels;

/// <summary>The streak row and the month's header.</summary>
public sealed class DailyContinueViewModel : ViewModel
{
    public Bindable<string> MonthOfYear { get; } = new("", Notify.OnEveryWrite);
    public Bindable<string> Month { get; } = new("", Notify.OnEveryWrite);
    public Bindable<int> ContinueCount { get; } = new(0, Notify.OnEveryWrite);
    public Bindable<string> Date { get; } = new("", Notify.OnEveryWrite);

    /// <summary>
    /// These delegates keep no value: a call made while one is null is dropped, so they have to be
    /// assigned before the first redraw.
    /// </summary>
    public Action<int, int, int>? OnPlay { get; set; }
    public Action<int>? OnCurrentMonth { get; set; }
    public Action<int, DailyContinueSlotViewModel.Data>? OnUpdateSlot { get; set; }

    public void SetMonthOfYear(string text) => MonthOfYear.Value = text;

    public void SetMonth(string text) => Month.Value = text;

    public void SetContinueCount(int count) => ContinueCount.Value = count;

    public void SetDate(string text) => Date.Value = text;

    public void SetCurrentMonth(int month) => OnCurrentMonth?.Invoke(month);

    public void SetSlotDate(int position, DailyContinueSlotViewModel.Data data) => OnUpdateSlot?.Invoke(position, data);

    public void Play(int id, int goodsId, int count) => OnPlay?.Invoke(id, goodsId, count);
}
