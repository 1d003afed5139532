using Game.Data.Events;
using Game.User.Events;

namespace Game.Trade.Shop.Activities;

/// <summary>Tells whether an activity of the shop, such as the first-deposit gift, is running for the player, and what it adds.</summary>
public sealed class ShopActivityService(
    PlayerEventLogController _playerEventLogController,
    GameEventTriggerObject _gameEventTriggerObject,
    GameEventRewardObject _gameEventRewardObject)
{
    public bool IsActive(GameEventId eventId) => IsActive((int)eventId);

    /// <summary>Logged, still open for the player, and on by the server's clock, both ends of its window included.</summary>
    public bool IsActive(int eventId) =>
        _playerEventLogController.ConstantsByEventId(eventId)
        && _gameEventTriggerObject.ConstantsKey(eventId)
        && _playerEventLogController.IsActive(eventId)
        && Schedule(_gameEventTriggerObject.Get(eventId)).IsActive();

    public List<GoodsItem>? GetBonus(GameEventId eventId) => GetBonus((int)eventId);

    /// <summary>The activity's extras whether or not it is running; nothing when it is not logged. No rewards, no extras.</summary>
    public List<GoodsItem>? GetBonus(int eventId)
    {
        if (!_playerEventLogController.ConstantsByEventId(eventId) || !_gameEventTriggerObject.ConstantsKey(eventId))
            return null;
        var packageId = _gameEventTriggerObject.Get(eventId).PackageId;
        var rewards = _gameEventRewardObject.ContainsKey(packageId) ? _gameEventRewardObject.GetItems(packageId) : [];
        return [.. rewards.Select(reward => GoodsItem.Create(reward.GoodsId, reward.CountValue, reward.Cell))];
    }

    public List<GameEventTrigger> FilterByTriggerType(int triggerType) =>
        [.. _gameEventTriggerObject.Rows.Where(trigger => trigger.TriggerType == triggerType)];

    static DateSchedule Schedule(GameEventTrigger trigger) => new(trigger.StartDate, trigger.EndDate);
}
