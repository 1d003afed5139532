/*
 * Takes one top-up slot through successive record states and checks the three values that
 * UpdateState sets for its buttons and reward.
 */
using Game.Events.ViewModels;
using Game.User.Events;

namespace Game.Tests.Events;

public sealed class DepositViewModelTests
{
    [Fact]
    public void A_top_up_task_follows_its_record_and_a_taken_reward_keeps_its_claim_button_shown_but_shut()
    {
        var slot = new TopUpTaskSlotViewModel();
        var record = new PlayerGameEventTrigger();
        // The slot is reused, so each state must also clear what the one before it switched on.
        // State 7 gives the same result as Completed.
        foreach (var (state, reward, deposit, shown) in new[]
        {
            (PlayerGameEventTriggerRecord.Begin, false, true, false),
            (PlayerGameEventTriggerRecord.WaitingReceive, true, false, true),
            (PlayerGameEventTriggerRecord.Completed, false, false, true),
            (7, false, false, true),
        })
        {
            record.State = state;
            DepositViewModel.UpdateState(slot, record);
            Assert.Equal((reward, deposit, shown), (slot.EnableRewardBtn.Value, slot.EnableGoToDeposit.Value, slot.ShowReward.Value));
        }
    }
}
