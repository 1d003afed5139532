/*
 * Carries the two actions of the warehouse window, closing it and buying the next capacity rank.
 * The upgrade dialog shows the price, the materials and the capacity before and after. Confirming
 * sends the purchase directly when the materials suffice, and otherwise goes through a diamond
 * payment dialog that sends it.
 */
using Engine.Binding;
using Game.Data.TownObjects;
using Game.Data.Settings;
using Game.Town.Store;
using Game.UI.Dialogs;
using Game.UI.Dialogs.Layouts;

namespace Game.Town.Warehouse;

/// <summary>Closes the warehouse, and offers its next size.</summary>
public sealed class StoreHouseViewModel : ViewModel
{
    const int PaymentDialog = 2;
    const int AtLimitDialog = 6;
    const int UpgradeDialog = 39;

    static readonly TextId Capacity = new(22);

    /// <summary>False where the warehouse is a panel of another scene.</summary>
    public bool IsLoadScene { get; set; }

    public Action<bool>? OnVisibleModel { get; set; }

    public static void OnOnCapacityButton()
    {
        var (files, dialogs) = (FileManager.Instance, DialogManager.Dialogs);
        var current = Player.Instance.GetPlayerInfo().BankRank;
        // Returning here keeps the lookup of rank current + 1 from running at the top rank. With a
        // maximum of 10, rank 9 is still offered 10, and rank 10 gets the limit dialog.
        if (current >= files.Get<GameSettingObject>().Get().GoodsBankMaxLevel)
        {
            dialogs.Show(AtLimitDialog, dialogs.Hide);
            return;
        }

        var (ranks, bank) = (files.Get<GoodsBankRecordObject>(), Player.Instance.GetPlayerBank());
        var next = ranks.GetDef(current + 1);
        var materials = files.Get<GoodsBankMaterial>().GetList(next.Id)
            .ConvertAll(row => new GoodsItem(row.GoodsId, row.CountValue));
        // One short material turns the whole purchase to Money: owning 5 and 2 where 5 and 3 are
        // needed asks for the full price. An empty list counts as having everything.
        var hasMaterials = materials.TrueForAll(material => bank.FindByGoodsId(material.GoodsId) >= material.GoodsCount);
        var type = hasMaterials ? DialogType8.EType.Material : DialogType8.EType.Money;
        dialogs.ShowType8(
            UpgradeDialog, next.Price, Capacity, materials, ranks.GetDef(current).Max, next.Max, type, Confirm, dialogs.Hide);

        void Confirm()
        {
            dialogs.Hide();
            if (hasMaterials)
                Send();
            else
                bank.Cashier.TryPaymentDialog(PaymentDialog, next.Price, GoodsConverter.DIAMOND, Send);
        }

        void Send()
        {
            StoreSender.SendBuyGoodsCapacity(Player.Instance.NinId, (int)type);
            dialogs.Hide();
        }
    }

    public void OnClose()
    {
        if (IsLoadScene)
            LoadingSceneManager.Instance.UnloadScene(EScene.StoreHouseScene);
        else
            OnVisibleModel?.Invoke(false);
    }
}
