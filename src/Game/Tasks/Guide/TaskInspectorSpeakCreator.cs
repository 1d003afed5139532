/*
 * Chooses among daily, navigation and achievement tasks and runs the matching maker of speakers.
 * GetCurrentType gives the kind, Invoke creates its speakers through the shared delegate, and the
 * maker's onCompleted is passed on as onRefresh. Destroy drops those subscriptions when the
 * creator is no longer needed.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
namespace Game.Tasks.Guide;

/// <summary>Decides which kind of task speaks, and has its speakers made.</summary>
public sealed class TaskInspectorSpeakCreator
{
    public enum ETaskType
    {
        Daily = 0,
        Navigation = 1,
        Achievement = 2,
    }

    readonly TaskInspectorDailySpeak daily;
    readonly TaskInspectorNavigationSpeak navigation;
    readonly TaskInspectorAchievementSpeak achievement;
    /// <summary>
    /// The preferred kind, used only when no navigation task is waiting.
    /// </summary>
    readonly ETaskType _taskType;

    public TaskInspectorSpeakCreator(TaskInspectorViewModel.CreateDelegate create, ETaskType taskType)
    {
        _taskType = taskType;
        (daily, navigation, achievement) = (new(create), new(create), new(create));
        daily.onCompleted += OnCompleted;
        navigation.onCompleted += OnCompleted;
        achievement.onCompleted += OnCompleted;
    }

    public Action? onRefresh { get; set; }

    /// <summary>
    /// Navigation comes first whatever is preferred. If Daily is preferred but empty, achievements
    /// speak when there are some; if Achievement is preferred but empty, the answer is Daily
    /// without a check. Daily is thus also the answer when all three are empty, so the result does
    /// not promise a speaker.
    /// </summary>
    public ETaskType GetCurrentType(Player player, int level)
    {
        if (!navigation.Empty(player, level))
            return ETaskType.Navigation;
        return _taskType switch
        {
            ETaskType.Achievement => achievement.Empty(player, level) ? ETaskType.Daily : ETaskType.Achievement,
            ETaskType.Daily when !daily.Empty(player, level) => ETaskType.Daily,
            ETaskType.Daily => achievement.Empty(player, level) ? ETaskType.Daily : ETaskType.Achievement,
            _ => ETaskType.Daily,
        };
    }

    public void Invoke(ETaskType type, Player player)
    {
        switch (type)
        {
            case ETaskType.Daily: daily.Create(player); break;
            case ETaskType.Navigation: navigation.Create(player); break;
            case ETaskType.Achievement: achievement.Create(player); break;
            default: throw new ArgumentException($"not found by type:{type}");
        }
    }

    public void Destroy()
    {
        daily.onCompleted -= OnCompleted;
        navigation.onCompleted -= OnCompleted;
        achievement.onCompleted -= OnCompleted;
    }

    /// <summary>
    /// onRefresh is read when a maker finishes, so it can be set after construction.
    /// </summary>
    void OnCompleted() => onRefresh?.Invoke();
}
