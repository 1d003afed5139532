using Game.Data.Events;
using Game.User.Events;

namespace Game.Trade.Shop.Activities;

/// <summary>Where the shop's offers ask about running activities; it stays with the town.</summary>
public sealed class ShopActivityManager : Component
{
    ShopActivityService? _shopActivityService;

    public static ShopActivityManager? Find() =>
        Scenes.FindByTag(nameof(GameTags.ShopActivityManager))?.Find<ShopActivityManager>();

    public ShopActivityService Service => _shopActivityService ??= new(
        Player.Instance.GetController<PlayerEventLogController>(),
        FileManager.Instance.Get<GameEventTriggerObject>(),
        FileManager.Instance.Get<GameEventRewardObject>());

    public bool IsActive(GameEventId eventId) => Service.IsActive(eventId);

    public List<GoodsItem>? GetBonus(GameEventId eventId) => Service.GetBonus(eventId);

    public bool HasFirstDeposit() => HasActiveByTriggerType((int)GameEventTriggerType.Id01);

    public bool HasAccumulateDeposit() => HasActiveByTriggerType((int)GameEventTriggerType.Id03);

    public bool HasActiveByTriggerType(int type) => Service.FilterByTriggerType(type).Any(trigger => Service.IsActive(trigger.Id));

    public static Node Build() =>
        new Node(nameof(ShopActivityManager)).Tagged(nameof(GameTags.ShopActivityManager)).With(new ShopActivityManager());
}
