using Engine.Binding;
using Game.Data.Guilds;
using Game.UI.Dialogs;

namespace Game.Social.Freighter;

/// <summary>A boat of the store: bought or not, free or with the fleet, and what unlocking it and setting sail cost.</summary>
public sealed class FreighterBoatSlotViewModel : ViewModel
{
    public enum EState
    {
        BtnUnlock = 0,
        BtnSailing = 1,
        BtnAddIn = 2,
        BtnLock = 3,
    }

    const int UnlockDialog = 136;
    const int SailDialog = 137;

    public int Id { get; set; }

    /// <summary>The player's own boat of these goods, when the player has one.</summary>
    public int PersistentId { get; set; }

    /// <summary>The state of the player's boat; -1 when the player has none.</summary>
    public int State { get; set; } = -1;

    public Bindable<int> GoodsId { get; } = new();
    public Bindable<int> Currency { get; } = new();
    public Bindable<int> Price { get; } = new();

    public Action<EState>? OnChangeState { get; set; }

    /// <summary>What the unlock button does: by default it asks to buy the boat.</summary>
    public Action OnUnlock { get; set; }

    /// <summary>What the sailing button does: by default it asks to send the boat to the fleet.</summary>
    public Action OnSailing { get; set; }

    public FreighterBoatSlotViewModel() => (OnUnlock, OnSailing) = (OnUnlockProcess, OnGoToSailingProcess);

    public void ChangeState(EState state) => OnChangeState?.Invoke(state);

    public void OnUnlockProcess()
    {
        var row = FileManager.Instance.Get<BoatStoreObject>().Get(Id);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(UnlockDialog, row.Price, row.CurrencyId, () =>
        {
            FreighterSender.SendBuyFreighter(Player.Instance.NinId, Id);
            DialogManager.Dialogs.Hide();
        });
    }

    public void OnGoToSailingProcess()
    {
        var ability = FileManager.Instance.Get<BoatAbilityObject>().Get(GoodsId.Value);
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(SailDialog, ability.Price, ability.Currency, () =>
        {
            FreighterSender.SendAddInTeam(Player.Instance.NinId, PersistentId);
            DialogManager.Dialogs.Hide();
        });
    }
}
