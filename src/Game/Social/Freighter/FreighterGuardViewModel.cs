/*
 * Rebuilds the store's boat cards and gives them the buttons that fit what the player owns. Update
 * drops the old cards, makes one for each row of BoatStoreObject and looks up the player's boat of
 * the same goods through FreighterMain. Whether a boat is already sailing is certain only after
 * the last row, so LockAll then makes a second pass over the cards.
 */
using Engine.Binding;
using Game.Data.Guilds;
using static Game.Social.Freighter.FreighterBoatSlotViewModel;

namespace Game.Social.Freighter;

/// <summary>The boats of the store, for buying them and for sending one of the player's to the fleet.</summary>
public sealed class FreighterGuardViewModel : ViewModel
{
    /// <summary>
    /// Cards on show, by store row id. Update uses them to remove the old cards, LockAll to reach
    /// their models.
    /// </summary>
    readonly Dictionary<int, FreighterBoatSlotView> slots = [];

    public Action<FreighterBoatSlotView>? OnAdd { get; set; }
    public Action<FreighterBoatSlotView>? OnRemove { get; set; }

    public void Update()
    {
        var main = Container.Resolve<FreighterMain>("Main");
        // The old cards are removed through the view before the table is cleared; in the other
        // order nothing would be left to remove and a second Update would show the boats twice.
        foreach (var slot in slots.Values)
            OnRemove?.Invoke(slot);
        slots.Clear();

        var inFleet = false;
        foreach (var row in FileManager.Instance.Get<BoatStoreObject>().Rows)
        {
            var view = Template.Get(FreighterBoatSlotView.Template).Instantiate().Get<FreighterBoatSlotView>();
            var model = new FreighterBoatSlotViewModel { Id = row.Id, State = -1 };
            // Setting the model hooks up its OnChangeState, so this must come before the
            // ChangeState calls below, which would otherwise be lost.
            view.Model = model;
            view.Node.Name = $"{row.GoodsId}";
            (model.GoodsId.Value, model.Currency.Value, model.Price.Value) = (row.GoodsId, row.CurrencyId, row.Price);
            switch (main.FreighterModel.FindUserBoat(row.GoodsId))
            {
                case { State: BoatRecord.Sailing } boat:
                    (model.PersistentId, model.State) = (boat.Id, boat.State);
                    model.ChangeState(EState.BtnAddIn);
                    inFleet = true;
                    break;
                case { State: BoatRecord.None } boat:
                    (model.PersistentId, model.State) = (boat.Id, boat.State);
                    model.ChangeState(EState.BtnSailing);
                    break;
                case { } boat:
                    (model.PersistentId, model.State) = (boat.Id, boat.State);
                    break;
                // The player has no boat of these goods: State stays -1, which LockAll matches
                // with neither None nor Sailing, so the boat can still be bought.
                default:
                    model.ChangeState(EState.BtnUnlock);
                    break;
            }

            slots[row.Id] = view;
            OnAdd?.Invoke(view);
        }

        // With a free boat in the first row and a sailing one in the second, the first card has
        // already been given BtnSailing; this pass turns it into BtnLock.
        if (inFleet)
            LockAll();
    }

    /// <summary>The player has one boat with the fleet at a time: the other free boats cannot set sail.</summary>
    void LockAll()
    {
        foreach (var model in slots.Values.Select(view => view.Model))
        {
            if (model.State == BoatRecord.None)
                model.ChangeState(EState.BtnLock);
            else if (model.State == BoatRecord.Sailing)
                model.ChangeState(EState.BtnAddIn);
        }
    }
}
