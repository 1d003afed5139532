using Game.Trade.Shop.Deals;

namespace Game.Popup;

/// <summary>Offers the first of its deal packages that is on: only when the player can still buy that one.</summary>
public sealed class PopupDealPackage : PopupSceneBase
{
    DealController deals = null!;

    /// <summary>Deal packages, the most wanted first.</summary>
    public required int[] dealPackageDefId { get; init; }

    /// <summary>Scenes to close before the offer opens.</summary>
    public EScene[] unloadScenes { get; init; } = [];

    protected override void OnStart() => deals = DealController.Create();

    protected override bool DoOpen(EScene target)
    {
        foreach (var id in dealPackageDefId.Where(deals.ContainsKey))
        {
            var service = deals.GetService(id);
            if (!service.IsActive())
                continue;
            if (!service.IsCanPurchase())
                return false;
            foreach (var scene in unloadScenes)
                LoadingSceneManager.Instance.UnloadScene(scene);
            LoadingSceneManager.Instance.ChangeScene(openScene, SceneMode.Additive);
            return true;
        }
        return false;
    }
}
