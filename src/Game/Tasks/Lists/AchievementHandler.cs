/*
 * Fills the achievement tab with slots made from the player's tasks and their definitions. DoAwake
 * has to run first, as it supplies the repository, the table and the controller that UpdateTask
 * reads. UpdateTask rebuilds the whole list and gives each slot OnGoto, which receives the task's
 * id when the slot's go button is clicked.
 */
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Tasks.Navigation;
using Game.UI.Badges;
using Game.User.Tasks;

namespace Game.Tasks.Lists;

/// <summary>The achievement tab: the goals of each chain that are not yet claimed, claimable first.</summary>
public sealed class AchievementHandler : Component, ITaskHandler
{
    public const string SlotKey = "AchievementSlot";

    SceneObjectsRepository repository = null!;
    AchievementTaskObject achievementTask = null!;
    PlayerAchievementController playerAchievementController = null!;

    public required Node content { get; init; }

    public void DoAwake(SceneObjectsRepository repository, GameRedPointSystem? redPointSystem)
    {
        this.repository = repository;
        achievementTask = FileManager.Instance.Get<AchievementTaskObject>();
        playerAchievementController = Player.Instance.GetController<PlayerAchievementController>();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void UpdateTask()
    {
        // Without this, each refresh would add a second set of slots below the first.
        RemoveAll();
        foreach (var task in playerAchievementController.GetSorted(achievementTask).Where(task => !task.IsDone()))
        {
            // A task without a definition gets no slot, and the rest of the list still appears.
            if (TaskManager.Instance.GetAchievementTaskDef(task.TaskId) is not { } row)
                continue;
            var slot = repository.Clone(SlotKey).Get<AchievementTaskSlot>();
            slot.Node.SetParent(content);
            slot.Node.Scale = Vector2.One;
            slot.Id = task.TaskId;
            slot.txtContent.Text = row.Content;
            slot.txtTitle.Text = row.Title;
            slot.SetRewardId(row.Id);
            // Meeting the target exactly is enough: with a Condition2 of 10, a count of 9 shows
            // progress and a count of 10 shows the claim button.
            slot.SetPercent(task.CountValue, row.Condition2, task.CountValue >= row.Condition2);
            slot.onGoto = OnGoto;
        }
    }

    public void UpdateTaskById(int id)
    {
        // Changes only the status, and ignores an unknown id. The slot stays in the list until
        // UpdateTask runs again.
        if (playerAchievementController.ContainsKey(id))
            playerAchievementController.Get(id).Status = TaskStates.Done;
    }

    public void RemoveAll() => content.DestroyChildren();

    public void OnGoto(int taskId)
    {
        var row = TaskManager.Instance.GetAchievementTaskDef(taskId);
        // Covers both a missing definition and an area of zero or less; neither leads anywhere, so
        // the scene stays open.
        if (row is not { Area: > 0 })
            return;
        // A target that is itself a task tab needs this scene, so it is unloaded only for other
        // areas.
        if (!NavigationTriggerManager.IsTaskTab(row.Area))
            LoadingSceneManager.Instance.UnloadScene(EScene.TaskScene);
        NavigationTriggerManager.Find()?.Execute(row.Area, areaLocal: 0, row.AreaType);
    }
}
