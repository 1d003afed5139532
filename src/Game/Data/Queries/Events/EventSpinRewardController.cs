/*
 * Indexes the slots by event and slot id at load, and stores in each slot its share of the wheel.
 */
using Common.Formulas;
using Game.Data.Events;

namespace Game.Data.Queries.Events;

/// <summary>The slots of each fortune wheel, with their shares of it.</summary>
[Controller(EController.EventSpinRewardController)]
public sealed class EventSpinRewardController : DataController<EventSpinRewardObject>
{
    Dictionary<int, Dictionary<int, EventSpinRewardDef>> wheels = [];

    public Dictionary<int, EventSpinRewardDef> GetSlots(int eventId) => wheels[eventId];

    public EventSpinRewardDef GetBySlotId(int eventId, int slotId) => wheels[eventId][slotId];

    protected override void OnInit(FileManager fileManager)
    {
        wheels = Table.ToNested(def => def.EventId, def => def.SlotId);
        foreach (var slots in Table.Groups.Values)
        {
            // The shares are relative to the group's own total, so it is summed before they are
            // worked out: probabilities of 10, 30 and 40 pass 80 to Odds.Share.
            var total = slots.Sum(slot => slot.Probability);
            foreach (var slot in slots)
                slot.ReallyProbability = Odds.Share(slot.Probability, total);
        }
    }
}
