/*
 * Builds the task list of one event by cloning a slot template for each of the player's event task
 * records that belongs to eventId. OnCreate fetches the data controllers that DoUpdate reads.
 * DoStart only adds slots, while Refresh destroys the present ones first, so a second fill should
 * go through Refresh or the tasks would appear twice.
 */
using Game.Data.Queries.Tasks;
using Game.Framework.Repositories;
using Game.User.Events;

namespace Game.Tasks.Events;

/// <summary>The task list of one event, claimable first and claimed last. Its screen refreshes it after a claim.</summary>
public sealed class EventTaskHandler : Component
{
    EventTaskController eventTaskController = null!;
    EventTaskRewardController eventTaskRewardController = null!;

    public required Node content { get; init; }

    public required SceneObjectsRepository repository { get; init; }

    public required int eventId { get; init; }

    protected override void OnCreate()
    {
        eventTaskController = FileManager.Instance.GetDataController<EventTaskController>();
        eventTaskRewardController = FileManager.Instance.GetDataController<EventTaskRewardController>();
    }

    public void DoStart() => DoUpdate();

    public void Refresh()
    {
        // The loop runs over a copy, so that a child leaving the collection while it is destroyed
        // cannot disturb it.
        foreach (var child in content.Children.ToList())
            child.Destroy();
        DoUpdate();
    }

    void DoUpdate()
    {
        var tasks = Player.Instance.GetController<PlayerEventTaskController>();
        foreach (var record in tasks.GetRecords())
        {
            // A record without task data is logged and skipped, and the rest of the list is still
            // built.
            if (!eventTaskController.ContainsById(record.TaskId))
            {
                Log.Warning($"No event task has the id {record.TaskId}.");
                continue;
            }

            var task = eventTaskController.Get(record.TaskId);
            // The records cover more than one event, so those of other events are passed over
            // here.
            if (task.EventId != eventId)
                continue;
            var slot = repository.Clone(EventTaskSlot.Key).Get<EventTaskSlot>();
            slot.Node.SetParent(content);
            slot.Node.LocalPosition = Vector3.Zero;
            slot.Node.Scale = Vector2.One;
            (slot.TaskId, slot.Content, slot.Title) = (task.Id, task.Content, task.Title);
            slot.SetPercent(record.Count, task.CountValue, record.State);
            slot.SetRewardId([.. eventTaskRewardController.GetByRewardId(task.RewardId).Select(reward => (reward.GoodsId, reward.GoodsCount))]);
            // This has to follow SetPercent, which sets the same button from the state alone;
            // CanAcquire has the last word.
            slot.btnReward.Node.Active = tasks.CanAcquire(task.Id);
        }
    }
}
