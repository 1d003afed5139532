using Game.Data.SignIn;
using Game.Events.DailyReward.Models;
using Game.Events.DailyReward.Views;
using Game.UI.FlyRewards;
using Game.User.Rewards;
using EState = Game.Events.DailyReward.ViewModels.DailyRewardSlotViewModel.EState;

namespace Game.Events.DailyReward;

/// <summary>Draws the days of the calendar from the server's list and the player's calendar row.</summary>
public sealed class DailySlotHandler : Component
{
    const int AllDays = -1;
    const int Slice = 3;

    public required DailySlotsView slots { get; init; }
    public required FlyDummyEmitter emitter { get; init; }

    /// <summary>Keeps presses out while the calendar is redrawn.</summary>
    public required Node guard { get; init; }

    public required Func<Color> slotColor { get; init; }

    protected override void OnStart() => guard.Active = false;

    /// <param name="day">The one day to redraw, or -1 for all.</param>
    public void DoRefresh(DailyRewardListModel model, PlayerDailyRewardDef row, DailyRewardsObject rewards, int day)
    {
        guard.Active = true;

        // The month is the server's: a device in another month would cut its last days.
        var dayOfMonth = DateTime.DaysInMonth(row.DateTime.Year, row.DateTime.Month);
        foreach (var (position, entry) in model.GetList().Index())
        {
            if (day != AllDays && day != entry.Index)
                continue;
            var slot = slots.Slots[position].Model;
            slot.SetVisible(true);
            var reward = rewards.GetDictByTableId(entry.TableId)[entry.Index];
            var rest = (EState)reward.SlotState;
            slot.SetState(rest);
            slot.SetCount(reward.CountValue);
            slot.SetGoodsId(reward.GoodsId);
            slot.SetDay(reward.Index);
            slot.Id = reward.Index;
            slot.SetSpriteOutline(false);

            // What a refresh of an earlier month left must not stay.
            slot.Expired = false;
            slot.SetVisibleComplement(false);
            slot.SetColor(Color.White);

            var isToday = entry.Index == row.Day;
            if (!isToday || entry.IsSingin())
                slot.SetInteractive(false);
            else
            {
                slot.SetInteractive(true);
                slot.SetState(rest == EState.DaySp ? EState.DaySpBtn : EState.DayBtn);
            }
            if (isToday)
                slot.SetSpriteOutline(true);

            if (entry.Index < row.Day)
            {
                if (entry.IsSingin())
                {
                    slot.SetVisibleComplement(false);
                    slot.SetState(EState.DayClaimed);
                }
                else
                {
                    slot.Expired = true;
                    slot.SetInteractive(true);
                    slot.SetState(EState.DayOut);
                    slot.SetVisibleComplement(true);
                }
                slot.SetColor(slotColor());
            }

            slot.SetDraw(entry.IsSingin());
            if (position >= dayOfMonth)
                slot.SetVisible(false);
        }

        guard.Active = false;
    }

    public void HideAll()
    {
        foreach (var slot in slots.Slots.Where(slot => slot.Node.Active))
            slot.Model.SetVisible(false);
    }

    /// <summary>Flies the reward from the day that gave it.</summary>
    public void Play(int id, int goodsId, int count)
    {
        if (slots.Slots.FirstOrDefault(slot => slot.Model.Id == id) is not { } slot)
            return;
        Log.Info($"The slot id is {id}");
        emitter.Create(slot.Node.Position.AsVector2(), goodsId, count, Slice);
    }
}
