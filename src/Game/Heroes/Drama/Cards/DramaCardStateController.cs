/*
 * Switches the parts of one card on and off to suit its state. Refresh fills the condition and
 * reward slots, and Changed then sets what is visible and whether the card can be clicked.
 */
using Game.Data.Queries.Drama;

namespace Game.Heroes.Drama.Cards;

/// <summary>A card's look for each state: open, waiting for its conditions, or ready to be opened.</summary>
public sealed class DramaCardStateController(
    Button btnClick, DramaCardState waitingState, DramaCardState pendingState, DramaCardConditions conditions, Node rewardBody,
    Node conditionalsBody, DramaStoryboardConditionalController conditionals, DramaHeroRewardController rewards)
{
    public enum EState
    {
        Open = 0,
        WaitingForUnlock = 1,
        WaitingForBuy = 2,
    }

    public void Refresh(int heroGoodsId, int conditionalId, int rewardGroupId) =>
        conditions.DoUpdate(heroGoodsId, conditionals.GetByConditionalId(conditionalId), rewards.GetByHeroGoodsId(rewardGroupId));

    public void Changed(EState state)
    {
        // Both markers go off first, so a change of state never leaves the earlier one showing.
        Hide();
        (rewardBody.Active, conditionalsBody.Active) = (state != EState.Open, state == EState.WaitingForUnlock);
        btnClick.Interactable = state != EState.WaitingForUnlock;
        switch (state)
        {
            case EState.Open:
                conditions.DoHide();
                break;
            case EState.WaitingForUnlock:
                pendingState.DoShow();
                break;
            case EState.WaitingForBuy:
                // The names cross here: waitingState is the ribbon for WaitingForBuy, while
                // pendingState is the padlock for WaitingForUnlock.
                waitingState.DoShow();
                break;
        }
    }

    public void Hide()
    {
        waitingState.DoHide();
        pendingState.DoHide();
    }
}
