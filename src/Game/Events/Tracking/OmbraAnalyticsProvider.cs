/*
 * Turns game actions into named analytics events with typed parameters. The public reporting
 * methods only choose an event name and its values, some through the helpers Purchase and Spend,
 * and all of them end in Report. Report drops the event while active is false; otherwise it sends
 * one dictionary to the engine handler held by OmbraAnalyticsManager and then to
 * EventTrackManager, if there is one. DoStart has to be called with isActive true before anything
 * is sent.
 */
using Game.Events.Tracking.Hub;

namespace Game.Events.Tracking;

/// <summary>Reports what the player does. Until a login has started it, it reports nothing.</summary>
public sealed class OmbraAnalyticsProvider : SingletonAbstract<OmbraAnalyticsProvider>
{
    bool active;

    /// <summary>
    /// Sets the flag that Report checks, then starts the manager's handler. The handler is
    /// initialised even when isActive is false, though this class then sends nothing. The manager's
    /// own active, given to the handler at its creation, is a separate switch that isActive does
    /// not change.
    /// </summary>
    public void DoStart(string environmentName, string username, bool isActive)
    {
        active = isActive;
        OmbraAnalyticsManager.Instance.Init(environmentName, username);
    }

    public void OpenDealPackage(string iapId, int packageId) =>
        Report(OmbraAnalyticsEvent.OpenDealPackage, ("iapId", iapId), ("dealPackageId", packageId));

    public void PurchaseDealPackage(string iapId, int packageId, int money) =>
        Purchase(OmbraAnalyticsEvent.PurchaseDealPackage, iapId, packageId, money);

    public void PurchaseDiamond(string iapId, int packageId, int money) => Purchase(OmbraAnalyticsEvent.PurchaseDiamond, iapId, packageId, money);

    public void PurchaseVip(string iapId, int packageId, int money) => Purchase(OmbraAnalyticsEvent.PurchaseVip, iapId, packageId, money);

    public void LevelUp(int level) => Report(OmbraAnalyticsEvent.LevelUp, ("level", level));

    public void TutorialComplete(int level) => Report(OmbraAnalyticsEvent.TutorialComplete, ("level", level));

    public void GachaItem(int gachaId, int currencyId, int amount) =>
        Report(OmbraAnalyticsEvent.GachaItems, ("gachaId", gachaId), ("currencyId", currencyId), ("amount", amount));

    public void ExhibitionItems(int goodsId, bool success) =>
        Report(OmbraAnalyticsEvent.ExhibitionItems, ("goodsId", goodsId), ("success", success));

    public void MatchThreeBuyItem(int itemId, int currencyId, int amount) =>
        Report(OmbraAnalyticsEvent.MatchThreeBuyItem, ("itemId", itemId), ("currencyId", currencyId), ("amount", amount));

    public void MatchThreeEnter(int levelId) => Report(OmbraAnalyticsEvent.MatchThreeEnter, ("levelId", levelId));

    public void MatchThreeBuyEnergy(int currencyId, int amount) => Spend(OmbraAnalyticsEvent.MatchThreeBuyEnergy, currencyId, amount);

    public void ArenaBuyEnergy(int currencyId, int amount) => Spend(OmbraAnalyticsEvent.ArenaBuyEnergy, currencyId, amount);

    public void FishShowBuyTicket(int currencyId, int amount) => Spend(OmbraAnalyticsEvent.FishShowBuyTicket, currencyId, amount);

    public void FishShowBuyEnergy(int currencyId, int amount) => Spend(OmbraAnalyticsEvent.FishShowBuyEnergy, currencyId, amount);

    public void FishShowBattleResult(int dps, int chapterId, int levelId, bool success) =>
        Report(OmbraAnalyticsEvent.FishShowBattleResult, ("dps", dps), ("chapterId", chapterId), ("levelId", levelId), ("success", success));

    public void FactoryProductCooldown(int currencyId, int amount, int seconds) =>
        Report(OmbraAnalyticsEvent.FactoryProductCooldown, ("currencyId", currencyId), ("amount", amount), ("seconds", seconds));

    public void FactoryBuySlot(int currencyId, int amount, int quantity) =>
        Report(OmbraAnalyticsEvent.FactoryBuySlot, ("currencyId", currencyId), ("amount", amount), ("quantity", quantity));

    public void FishSpawnExchangeFish(int goodsId, int rankId) =>
        Report(OmbraAnalyticsEvent.FishSpawnExchangeFish, ("goodsId", goodsId), ("rankId", rankId));

    public void FishSpawnIncreaseSize(int goodsId) => Report(OmbraAnalyticsEvent.FishSpawnIncreaseSize, ("goodsId", goodsId));

    public void FishSpawnIncreaseStar(int id, int goodsId, int star, int rankId) =>
        Report(OmbraAnalyticsEvent.FishSpawnIncreaseStar, ("id", id), ("goodsId", goodsId), ("star", star), ("rankId", rankId));

    public void FishSpawnAdvanceFish(int id, int goodsId) => Report(OmbraAnalyticsEvent.FishSpawnAdvanceFish, ("id", id), ("goodsId", goodsId));

    /// <summary>
    /// Fixes the parameter names for the three purchases, so a diamond or VIP purchase also sends
    /// its packageId as dealPackageIdInt.
    /// </summary>
    void Purchase(string name, string iapId, int packageId, int money) =>
        Report(name, ("iapId", iapId), ("dealPackageId", packageId), ("money", money));

    void Spend(string name, int currencyId, int amount) => Report(name, ("currencyId", currencyId), ("amount", amount));

    /// <summary>The service wants each parameter's kind at the end of its name.</summary>
    void Report(string eventName, params ReadOnlySpan<(string Name, object Value)> values)
    {
        // Leaves before the dictionary is built; an event reported while inactive is lost, not
        // queued.
        if (!active)
            return;
        var parameters = new OrderedDictionary<string, object>();
        // The suffix follows the value's runtime type: LevelUp(5) sends levelInt = 5, and
        // ExhibitionItems(7, true) sends goodsIdInt = 7 and successBool = true. Whatever is
        // neither int nor bool gets String, a null iapId included, so a new kind of value needs a
        // case of its own here.
        foreach (var (name, value) in values)
            parameters[name + value switch { int => "Int", bool => "Bool", _ => "String" }] = value;
        OmbraAnalyticsManager.Instance.Current.SendEvent(eventName, parameters);
        // Existing may be null, and then only the engine handler gets the event. Both receivers
        // are handed the same dictionary instance.
        EventTrackManager.Existing?.LogEvent(eventName, parameters);
    }
}
