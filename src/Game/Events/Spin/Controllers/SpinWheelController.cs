/*
 * Stands between the spin scene and the GameController that turns the wheel. Init copies the
 * prizes into the wheel's icons, Turn passes on the drawn index, and OnStart forwards button
 * clicks and wheel callbacks to the actions that the scene sets.
 */
using Game.Data.Events;
using Game.Events.FortuneWheel;
using Game.Framework.Repositories;

namespace Game.Events.Spin.Controllers;

/// <summary>Hands the wheel the event's prizes, and the wheel's buttons to the scene.</summary>
public sealed class SpinWheelController : Component
{
    public Action<int>? onSpinOn { get; set; }
    public Action? onSpinOff { get; set; }
    public Action? onDone { get; set; }
    public Action? onShowReward { get; set; }

    public required GameController gameController { get; init; }
    public required Button btnTurn { get; init; }
    public required Button btnTenTimes { get; init; }
    public required Button btnFree { get; init; }

    /// <summary>Slot 1 fills the first reward slot of the wheel, slot 2 the second, and so on.</summary>
    public void Init(Dictionary<int, EventSpinRewardDef> slots)
    {
        // Keys must run from 1 to Count without a gap, because a missing one throws. Slot 1 goes
        // to icon 0, slot 8 to icon 7.
        for (var slotId = 1; slotId <= slots.Count; slotId++)
        {
            var slot = slots[slotId];
            var icon = gameController.categoryIcons[slotId - 1];
            icon.RewardIcon = IconRepository.Instance.GetSprite(slot.GoodsId);
            icon.Amount = slot.GoodsCount;
            icon.category = (GameController.RewardEnum)slot.RankId;
        }
        // The icons are filled first, so the wheel initialises with this event's prizes.
        gameController.Init();
    }

    public void Turn(int index, bool popup) => gameController.Turn(index, popup);

    protected override void OnStart()
    {
        // The action is looked up at each click, so the scene may set it after this runs.
        btnTurn.Clicked += () => onSpinOn?.Invoke(1);
        btnFree.Clicked += () => onSpinOn?.Invoke(1);
        btnTenTimes.Clicked += () => onSpinOn?.Invoke(10);
        gameController.onClaimReward = () => onDone?.Invoke();
        gameController.onShowReward = () => onShowReward?.Invoke();
    }
}
