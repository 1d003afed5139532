/*
 * Turns enum values and commands into the text keys by which the dispatcher finds listeners, and
 * carries the arguments in shared fields. Only a member's name becomes the key, not its enum, so
 * two enums with an equally named member would reach the same listeners. Listeners registered by
 * text depend on these names too, so renaming a member changes what they must register for.
 */
namespace Game.Framework.EventBus;

/// <summary>The common event of the bus. Its type is the name of one of the values below, or a command's key.</summary>
public class NotificationEvent(string type, object? target) : SFEvent(type, target)
{
    public enum EventType
    {
        UpdatePlayerWallet,
        InviteFarmEvent,
        FarmEnterEvent,
        UpdatePlayerInfo,
        SaveVisitorRecord,
        AquariumHarvestField,
        AquariumFeeding,
        FeedingPurchase,
        SelfStallVisitor,
        FactoryOpen,
        AquariumEnter,
        CompassBattle,
        AnnouncementDone,
        EventTask,
        EnterOtherFarmScene,
        CollectionAllPunCar,
        SkeletonEvent,
        TrainDealOpen,
        UpdateSetting,
        SellDeco,
        Exhibition,
        RaisedFishBuyItem,
        RaisedFishWin,
        RaisedFishUseItem,
        BuyOtherItemInfo,
        SummaryUpdate,
        CompassBattleOver,
    }

    public enum WorldEventType
    {
        WorldChangeAvatar,
        GcGallery,
        GcDecoEvent,
    }

    public enum BuildingType
    {
        BuildingStoreOpen,
    }

    /// <summary>
    /// Within this class the name means this enum and hides the namespace's event class of the same
    /// name.
    /// </summary>
    public enum FishSpawnEvent
    {
        FishSpawnTouch,
    }

    public enum BuildAquarium
    {
        UpdateFish,
    }

    public enum AquariumEvent
    {
        AquariumMovedOut,
        AquariumRefreshOutdoor,
        AquariumFeedFood,
        AquariumQuicklyCompleted,
    }

    public enum ArenaEvent
    {
        ArenaEnterBattle,
        ArenaBattleCompleted,
    }

    public enum GuildEvent
    {
        GuildUserInfo,
        GuildFishEditor,
    }

    public enum FishShowEvent
    {
        FishShowChangeScene,
    }

    public enum JewelChest
    {
        JewelChestOpen,
    }

    public enum NoviceCommand
    {
        NoviceCommandCloseHome,
    }

    public enum EShopEvent
    {
        ShopOpen,
        TransactionOpen,
    }

    public enum ELoginPlatform
    {
        Normal,
        RecoveryCode,
    }

    /// <summary>
    /// A sender sets just the fields it needs. The others stay 0 or null, so a listener can't tell
    /// an unset number from a sent 0.
    /// </summary>
    public int GoodsId;
    public ProtoCmd? ProtoCmd;
    public int TypeId;
    public int EntityId;
    public int Value;

    /// <summary>
    /// EventType.Exhibition becomes "Exhibition", the same text that the dispatcher's Enum
    /// overloads produce when a listener registers.
    /// </summary>
    public NotificationEvent(Enum type, object? target)
        : this(type.ToString(), target)
    {
    }

    public static string GetExtName(ProtoCmd command) => ConvertExtName(command.Extension, command.Action);

    /// <summary>
    /// Extension "a" and action "b" give "a_b". Case is kept, and the dispatcher compares keys
    /// exactly.
    /// </summary>
    public static string ConvertExtName(string extension, string action) => $"{extension}_{action}";
}
