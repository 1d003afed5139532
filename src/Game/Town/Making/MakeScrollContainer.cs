/*
 * Matches a building's productions to the queue's slots by position and decides which slot shows a
 * countdown. SetDate stores the building, and UpdateItem hands out the productions and then calls
 * OnNext, which starts the time display on the first slot with time left. Slots call back into
 * OnNext when they finish, so the display moves along without a full redraw.
 */
using Game.Events.Tracking;
using Game.Fish.Production;
using Game.UI.Dialogs;
using Game.User.Production;
using Game.User.Town;

namespace Game.Town.Making;

/// <summary>Lays a factory's productions into its slots, oldest first. Only the one being made shows its time.</summary>
public sealed class MakeScrollContainer : Component
{
    const int SpeedUpDialog = 19;

    int buildingId;

    public required IReadOnlyList<MakeSlot> MakeSlots { get; init; }

    int SlotSize => Player.Instance.Get<PlayerFactoryRecord>().GetDef(buildingId).SlotSize;

    /// <summary>
    /// Sorted afresh from the player's record at each read; a building without an entry gives an
    /// empty list, not a failure.
    /// </summary>
    List<PlayerFactoryProductionDef> Productions =>
        [.. Player.Instance.Get<PlayerFactoryProduction>().Dict.GetValueOrDefault(buildingId, []).Values.OrderBy(row => row.Id)];

    public static void OnClickSlot(PlayerFactoryProductionDef production)
    {
        var (player, price) = (Player.Instance, production.ConvertTimeToCost());
        player.GetPlayerBank().Cashier.TryPaymentDialog(SpeedUpDialog, price, MakeSlot.Currency, () =>
        {
            FactorySender.SendFactoryCoolDown(player.NinId, production.Id, production.BuildingId);
            DialogManager.Dialogs.Hide();
            OmbraAnalyticsProvider.Instance.FactoryProductCooldown(MakeSlot.Currency, price, (int)production.UpdateTime);
        });

        // A product that finishes while the player is still asked the price of hurrying it takes the question along.
        var close = DialogManager.Dialogs.CloserOfLast();
        // A local function, so that it can take itself off the trigger when it runs and close the
        // dialog once at most.
        void Finished(int id)
        {
            production.Trigger.onCompleted -= Finished;
            close();
        }

        production.Trigger.onCompleted += Finished;
    }

    public void SetDate(PlayerBuildObjectDef building) => buildingId = building.Id;

    public bool IsFull() => Productions.Count >= SlotSize;

    public void UpdateItem()
    {
        // Read once for the whole pass, since the property builds and sorts a new list each time.
        var productions = Productions;
        foreach (var (index, slot) in MakeSlots.Index())
        {
            // Set before the production is handed over, because the slot checks whether it is
            // active before it animates. With 3 slots open and 2 productions, slots 0 and 1 are
            // filled, slot 2 is shown empty, and the rest are hidden and cleared.
            slot.Node.Active = index < SlotSize;
            slot.SetProductionDef(slot.Node.Active ? productions.ElementAtOrDefault(index) : null);
        }

        OnNext();
    }

    public void OnNext() => MakeSlots.FirstOrDefault(slot => slot.HasTimeLeft)?.SetTimeActive(true);

    protected override void OnCreate()
    {
        foreach (var slot in MakeSlots)
            (slot.OnNext, slot.OnSpeedUp) = (OnNext, OnClickSlot);
    }
}
