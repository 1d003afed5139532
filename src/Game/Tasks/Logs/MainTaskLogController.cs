/*
 * Links the player's story tasks to the character list of the task log and writes out a
 * character's story when its entry is pressed. Init must run before DoUpdate, since it assigns the
 * list entries that DoUpdate looks up by character. DoUpdate adds newly opened tasks and can be
 * called again without adding a task twice. OnClick then turns the collected task ids into message
 * nodes, step by step through AddStep.
 */
using Game.Data.Catalogue;
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Tasks.Main;
using Game.User.Tasks;
using static Game.Tasks.Main.MainTaskMessage;

namespace Game.Tasks.Logs;

/// <summary>Fills the task log: the characters whose tasks the player has opened, and each one's story so far.</summary>
public sealed class MainTaskLogController(
    MainTaskNpcList npcList, MainTaskLogsView logsView, PlayerMainTaskController playerMainTaskController,
    MainTaskObject mainTaskObject, TaskRewardObject taskRewardObject, SceneObjectsRepository repository)
{
    public const int Len = 2;
    public const string Divider = "Divider";

    /// <summary>
    /// A task id holds its chain and its step: 203 is step 3 of chain 2.
    /// </summary>
    const int StepsPerChain = 100;

    readonly Dictionary<int, MainTaskLogNpc> npcIdentities = [];

    public void Init()
    {
        var entries = npcList.NpcList;
        var next = 0;
        foreach (var goodsId in mainTaskObject.NpcDict.Keys)
        {
            if (next == entries.Count)
            {
                Log.Warning($"The task log has no place for the character {goodsId}.");
                break;
            }

            var npc = entries[next++];
            npc.GoodsId = goodsId;
            npc.SetIcon(MainTaskPortrait.Of(goodsId, fallback: false));
            // An entry stays hidden until DoUpdate finds an opened task of its character.
            npc.DoHide();
            npc.onClick = OnClick;
            npcIdentities[goodsId] = npc;
        }
    }

    public void DoUpdate()
    {
        foreach (var task in playerMainTaskController.GetTasks().Values)
        {
            // The first step of a chain counts as opened only once it is read: 201 is left out
            // while unread, but 202 is taken either way.
            if (task.TaskId % StepsPerChain == 1 && !task.IsRead())
                continue;
            var goodsId = mainTaskObject.GetById(task.TaskId).GoodsId;
            if (!npcIdentities.TryGetValue(goodsId, out var npc) || npc.TaskIds.Contains(task.TaskId))
                continue;
            npc.DoShow();
            npc.SetNickname(FileManager.Instance.Get<GoodsDefObject>().Get(goodsId).StrName);
            npc.Id = task.TaskId;
            npc.Add(task.TaskId);
        }
    }

    public void OnClick(MainTaskLogNpc npc)
    {
        logsView.Purge();
        var level = Player.Instance.GetLevel();
        foreach (var taskId in npc.TaskIds)
        {
            var (chain, step) = (taskId / StepsPerChain, taskId % StepsPerChain);
            // The player's task stands for the steps before it too, so 203 writes out 201, 202 and
            // 203.
            for (var each = 1; each <= step; each++)
                AddStep(chain * StepsPerChain + each, level);
        }

        logsView.Rebuild();
        logsView.MoveToTop();
    }

    /// <summary>A step's lines, then its own rewards and a divider, when the player has reached all its lines.</summary>
    void AddStep(int taskId, int level)
    {
        // Step numbers may have gaps; a number without a task adds nothing.
        if (!mainTaskObject.ContainsKey(taskId))
            return;
        var group = mainTaskObject.GetCurrentGroupTasks(taskId);
        // Stops at the first line above the player's level. With lines for levels 3, 5 and 8, a
        // player at level 6 sees two lines, and neither rewards nor divider, because the last line
        // was not reached.
        foreach (var row in group.TakeWhile(row => row.Level <= level))
        {
            var model = new MessageModel(row.Content, row.GoodsId, IsImage: row.IsImage, ImagePath: row.ImagePath ?? "");
            if (Create(taskId, taskRewardObject, Message.Message1, repository, model) is { } line)
                logsView.Add(line);
            if (row != group[^1])
                continue;
            if (taskRewardObject.ContainsKey(taskId)
                && Create(taskId, taskRewardObject, Message.Message2, repository, model with { Message = row.Content.Replace("/@/", "") }) is { } rewards)
                logsView.Add(rewards);
            logsView.Add(repository.Clone(Divider));
        }
    }
}
