using Game.Data.Queries.Drama;
using Game.Data.Shop;
using Game.Heroes.Drama.Controllers;
using Game.UI.Dialogs;
using Game.User.Drama;

namespace Game.Heroes.Drama.Handlers;

/// <summary>Shows the story energy as it regenerates, tells whether a hero's gift can be paid for, and sells more.</summary>
public sealed class DramaEnergyHandler(
    int ninId,
    DialogHandler dialogs,
    DramaEnergyController energyController,
    DramaDefController settings,
    PlayerDramaController playerDramaController,
    DramaHeroController heroes,
    int dialogId)
{
    public int NinId => ninId;

    public void Init()
    {
        energyController.SetMax(settings.GetEnergyMax());
        Update();
        playerDramaController.OnUpdate += OnUpdate;
    }

    /// <summary>Redraws from the record.</summary>
    public void Update()
    {
        energyController.Update(GetPercent());
        energyController.SetMessage($"{playerDramaController.GetEnergy()}");
    }

    public void OnUpdate(int _) => Update();

    /// <summary>Equal is enough.</summary>
    public bool IsEnoughEnergy(int heroGoodsId) => playerDramaController.GetEnergy() - heroes.GetEnergyConsumption(heroGoodsId) >= 0;

    /// <summary>At the growing price of the purchases made so far; the dialog says when none is left.</summary>
    public void BuyEnergy(int ninId) => ShareManager.Instance.DoPurchaseDialog(
        PurchaseGrowingUp.Type.Type10, playerDramaController.GetRemainingPurchaseCount(), () =>
        {
            DramaSender.BuyEnergy(ninId);
            dialogs.Hide();
        }, dialogId);

    public float GetPercent() => settings.GetEnergyMax() <= 0 ? 0 : (float)playerDramaController.GetEnergy() / settings.GetEnergyMax();

    public void Destroy() => playerDramaController.OnUpdate -= OnUpdate;
}
