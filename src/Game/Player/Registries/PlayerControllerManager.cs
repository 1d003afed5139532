/*
 * Gives typed access by label to the player's controllers, on top of a registry base that knows
 * labels only as plain integers. PlayerControllerAttribute puts a label's number on a class, and
 * Add and Get cast the same enum to that number, so the mark and both calls agree on one key.
 * StartRank goes to the base as the ranking of labels: it returns the number itself for each label
 * but one.
 */
namespace Game.User.Registries;

/// <summary>Holds one instance of every class that carries a <see cref="PlayerControllerAttribute"/>.</summary>
public sealed class PlayerControllerManager(Player player)
    : PlayerRegistry<PlayerControllerAttribute, PlayerController>(player, StartRank)
{
    /// <summary>
    /// The number is both the lookup key and, through StartRank, the start rank, so renumbering or
    /// inserting a member in the middle also moves controllers in the start order.
    /// </summary>
    public enum ELabel
    {
        BuildingController = 0,
        ProfileController = 1,
        PlayerFishStatus = 2,
        FishController = 3,
        ResourceInspectController = 4,
        MainTaskController = 5,
        DecoArchiveController = 6,
        DecoController = 7,
        FriendsController = 8,
        RoomController = 9,
        PlayerGuildController = 10,
        PlayerDealController = 11,
        PlayerStoreShopController = 12,
        PlayerStoreShopItemController = 13,
        PlayerVipController = 14,
        PlayerEventLogController = 15,
        PlayerSettingController = 16,
        PlayerRedemptionController = 17,
        PlayerEventGiftController = 18,
        NewTeamUp = 19,
        CompassLevelsController = 20,
        PlayerNavigationTaskController = 21,
        PlayerDailyTaskController = 22,
        PlayerGashaController = 23,
        PlayerEventTaskController = 24,
        PlayerDailySignController = 25,
        PlayerCompassController = 26,
        PlayerCooperationController = 27,
        PlayerAchievementController = 28,
        PlayerOrderTableController = 29,
        PlayerFriendMessageController = 30,
        PlayerTrainDealController = 31,
        PlayerTrainDealMaterialController = 32,
        PlayerMiniGameController = 33,
        PlayerTrainDailyRewardController = 34,
        PlayerTrainDealHistoryController = 35,
        PlayerGameStepController = 36,
        PlayerGoodsController = 37,
        PlayerDramaHeroController = 38,
        PlayerDramaController = 39,
        PlayerBadgeController = 40,
        PlayerBadgePuzzleController = 41,
        PlayerNewbieEventRecordController = 42,
        PlayerNewbieEventTaskController = 43,
        PlayerMailController = 44,
        PlayerArenaController = 45,
        /// <summary>
        /// StartRank turns this 46 into 43, which is below PlayerMailController at 44 and level
        /// with PlayerNewbieEventTaskController at 43.
        /// </summary>
        PlayerNewArenaController = 46,
        PlayerCompassStoryStepController = 47,
        PlayerRacingGameController = 48,
        PlayerFishCellController = 49,
        PlayerDealPackageHeroLogController = 50,
        PlayerStoreTransactionController = 51,
        PlayerSummary = 52,
        PlayerSummaryLog = 53,
        PlayerTradingExchangeController = 54,
        PlayerTradingExchangeSuperStarController = 55,
        PlayerPickUpLogController = 56,
        PlayerBattlePassController = 57,
        PlayerBattlePassEventTaskController = 58,
        PlayerWorldTravelController = 59,
        PlayerDeco2ImgResourceController = 60,
        PlayerFloatingRestaurantLogController = 61,
        PlayerMergeGameController1 = 62,
        PlayerMergeGameController2 = 63,
        PlayerMergeGameTask = 64,
        PlayerMergePuzzleBadge = 65,
    }

    /// <exception cref="ArgumentException">The label is taken.</exception>
    public void Add(ELabel label, PlayerController part) => Add((int)label, part);

    /// <summary>
    /// T is bound only to class, so a caller may ask for an interface that the controller
    /// implements; the cast goes through object to allow that. A label with no controller throws
    /// KeyNotFoundException, and a controller that is not a T throws InvalidCastException.
    /// </summary>
    public T Get<T>(ELabel label) where T : class =>
        (T)(object)(Find((int)label) ?? throw new KeyNotFoundException($"No PlayerController serves {label}."));

    /// <summary>
    /// Boxing the number as the enum makes it print by name: 17 reads as
    /// PlayerRedemptionController, while a number without a member still prints as digits.
    /// </summary>
    protected override object Labelled(int label) => (ELabel)label;

    /// <summary>Label order, except that the arena starts just ahead of the mail.</summary>
    static int StartRank(int label) =>
        label == (int)ELabel.PlayerNewArenaController ? (int)ELabel.PlayerNewbieEventTaskController : label;
}
