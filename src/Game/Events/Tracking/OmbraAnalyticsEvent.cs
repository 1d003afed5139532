/*
 * Fixes the exact event names as literals, in lower case with underscores. Because they are not
 * derived from the identifiers, a constant can be renamed without changing what is recorded, but
 * editing a literal starts a new event as far as the service is concerned.
 */
namespace Game.Events.Tracking;

/// <summary>The names under which the analytics service knows the game's events.</summary>
public static class OmbraAnalyticsEvent
{
    public const string OpenDealPackage = "open_deal_package";
    public const string PurchaseDealPackage = "purchase_deal_package";
    public const string PurchaseDiamond = "purchase_diamond";
    public const string PurchaseVip = "purchase_vip";
    /// <summary>
    /// The same text as ServiceEvent.level_up, so an event sent under either carries one name.
    /// </summary>
    public const string LevelUp = "level_up";
    /// <summary>
    /// ServiceEventTrack keeps its own constant with this text; change both if the name must stay
    /// shared.
    /// </summary>
    public const string TutorialComplete = "tutorial_complete";
    public const string GachaItems = "gacha_items";
    public const string ExhibitionItems = "exhibition_items";
    public const string MatchThreeBuyItem = "match_three_buy_item";
    public const string MatchThreeEnter = "match_three_enter";
    public const string MatchThreeBuyEnergy = "match_three_buy_energy";
    public const string ArenaBuyEnergy = "arena_buy_energy";
    public const string FishShowBuyTicket = "fish_show_buy_ticket";
    public const string FishShowBattleResult = "fish_show_battle_result";
    public const string FishShowBuyEnergy = "fish_show_buy_energy";
    public const string FactoryProductCooldown = "factory_product_cooldown";
    public const string FactoryBuySlot = "factory_buy_slot";
    public const string FishSpawnExchangeFish = "fish_spawn_exchange_fish";
    public const string FishSpawnIncreaseSize = "fish_spawn_increase_size";
    public const string FishSpawnIncreaseStar = "fish_spawn_increase_star";
    public const string FishSpawnAdvanceFish = "fish_spawn_advance_fish";
}
