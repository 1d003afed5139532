/*
 * Registers one handler for a fixed list of task actions. Each such command is written into the
 * player's bank, and a wallet update is then announced.
 */
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
namespace Game.Tasks.Guide;

/// <summary>Applies the task replies and pushes to the player while the town is shown, whether or not the task scene is open.</summary>
public sealed class TaskStoryMain : ExtensionBase
{
    /// <summary>
    /// An action has to be listed here to reach OnUpdate; InitExtension adds one listener for each
    /// entry, all under the same extension code.
    /// </summary>
    static readonly string[] Actions =
    [
        TaskExtension.GetDailyReward, TaskExtension.DailyTaskUpdate, TaskExtension.DailyTaskCompleted,
        TaskExtension.AchievementTaskCompleted, TaskExtension.GetAchievementReward, TaskExtension.MainTaskCompleted,
        TaskExtension.NavigationCompleted, TaskExtension.NavigationReward, TaskExtension.EventTaskCompleted,
        TaskExtension.NewbieEventTaskReward, TaskExtension.NewbieEventTaskCompleted, TaskExtension.BattlePassReward,
        TaskExtension.BattlePassCompleted,
    ];

    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        foreach (var action in Actions)
            AddActionListener(TaskExtension.Code, action, OnUpdate);
    }

    protected override void DoStart() { }

    public void OnUpdate(ProtoCmd ext)
    {
        // The bank is updated before the notice goes out, so that whoever reacts to the notice
        // reads the new amounts.
        Player.Instance.GetPlayerBank().Update(ext);
        Notification.WalletUpdate(this);
    }
}
