namespace Game.Events.Tracking;

/// <summary>Reports what the player does. Until a login has started it, it reports nothing.</summary>
public sealed class OmbraAnalyticsProvider : SingletonAbstract<OmbraAnalyticsProvider>
{
    bool active;

    public void DoStart(string environmentName, string username, bool isActive)
    {
        active = isActive;
        OmbraAnalyticsManager.Instance.Init(environmentName, username);
    }

    public void OpenDealPackage(string iapId, int packageId) =>
        Report("open_deal_package", ("iapId", iapId), ("dealPackageId", packageId));

    public void PurchaseDealPackage(string iapId, int packageId, int money) =>
        Purchase("purchase_deal_package", iapId, packageId, money);

    public void PurchaseDiamond(string iapId, int packageId, int money) => Purchase("purchase_diamond", iapId, packageId, money);

    public void PurchaseVip(string iapId, int packageId, int money) => Purchase("purchase_vip", iapId, packageId, money);

    public void LevelUp(int level) => Report("level_up", ("level", level));

    public void TutorialComplete(int level) => Report("tutorial_complete", ("level", level));

    public void GachaItem(int gachaId, int currencyId, int amount) =>
        Report("gacha_items", ("gachaId", gachaId), ("currencyId", currencyId), ("amount", amount));

    public void ExhibitionItems(int goodsId, bool success) =>
        Report("exhibition_items", ("goodsId", goodsId), ("success", success));

    public void MatchThreeBuyItem(int itemId, int currencyId, int amount) =>
        Report("match_three_buy_item", ("itemId", itemId), ("currencyId", currencyId), ("amount", amount));

    public void MatchThreeEnter(int levelId) => Report("match_three_enter", ("levelId", levelId));

    public void MatchThreeBuyEnergy(int currencyId, int amount) => Spend("match_three_buy_energy", currencyId, amount);

    public void ArenaBuyEnergy(int currencyId, int amount) => Spend("arena_buy_energy", currencyId, amount);

    public void FishShowBuyTicket(int currencyId, int amount) => Spend("fish_show_buy_ticket", currencyId, amount);

    public void FishShowBuyEnergy(int currencyId, int amount) => Spend("fish_show_buy_energy", currencyId, amount);

    public void FishShowBattleResult(int dps, int chapterId, int levelId, bool success) =>
        Report("fish_show_battle_result", ("dps", dps), ("chapterId", chapterId), ("levelId", levelId), ("success", success));

    public void FactoryProductCooldown(int currencyId, int amount, int seconds) =>
        Report("factory_product_cooldown", ("currencyId", currencyId), ("amount", amount), ("seconds", seconds));

    public void FactoryBuySlot(int currencyId, int amount, int quantity) =>
        Report("factory_buy_slot", ("currencyId", currencyId), ("amount", amount), ("quantity", quantity));

    public void FishSpawnExchangeFish(int goodsId, int rankId) =>
        Report("fish_spawn_exchange_fish", ("goodsId", goodsId), ("rankId", rankId));

    public void FishSpawnIncreaseSize(int goodsId) => Report("fish_spawn_increase_size", ("goodsId", goodsId));

    public void FishSpawnIncreaseStar(int id, int goodsId, int star, int rankId) =>
        Report("fish_spawn_increase_star", ("id", id), ("goodsId", goodsId), ("star", star), ("rankId", rankId));

    public void FishSpawnAdvanceFish(int id, int goodsId) => Report("fish_spawn_advance_fish", ("id", id), ("goodsId", goodsId));

    void Purchase(string name, string iapId, int packageId, int money) =>
        Report(name, ("iapId", iapId), ("dealPackageId", packageId), ("money", money));

    void Spend(string name, int currencyId, int amount) => Report(name, ("currencyId", currencyId), ("amount", amount));

    /// <summary>The service wants each parameter's kind at the end of its name.</summary>
    void Report(string eventName, params ReadOnlySpan<(string Name, object Value)> values)
    {
        if (!active)
            return;
        var parameters = new OrderedDictionary<string, object>();
        foreach (var (name, value) in values)
            parameters[name + value switch { int => "Int", bool => "Bool", _ => "String" }] = value;
        OmbraAnalyticsManager.Instance.Current.SendEvent(eventName, parameters);
    }
}
