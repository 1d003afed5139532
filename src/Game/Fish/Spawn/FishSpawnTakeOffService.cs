using Game.UI.Dialogs;
using Game.Net.Session;
using Game.User.Fish;

namespace Game.Fish.Spawn;

/// <summary>Frees a busy fish: out of its aquarium or team at once, out of a building for coins.</summary>
public sealed class FishSpawnTakeOffService
{
    readonly PlayerFishStatusController status;

    public FishSpawnTakeOffService(PlayerFishStatusController status)
    {
        this.status = status;
        status.onTakeOff = OnSend;
        status.onWatchAd = OnWatchAd;
    }

    static void OnSend(int fishPk) => FishSpawnSender.SendTakeOff(Player.Instance.NinId, fishPk);

    /// <param name="goodsName">Not shown: the dialog names the price only.</param>
    static void OnWatchAd(string goodsName, int fishPk)
    {
        var core = GameCore.Instance;
        Player.Instance.GetPlayerBank().Cashier.TryPaymentDialog(core.requirementDialogId, core.requirementCount,
            core.requirementGoodsId, () =>
            {
                FishSpawnSender.SendTakeOffByCoin(Player.Instance.NinId, fishPk);
                DialogManager.Dialogs.Hide();
            });
    }
}
