/*
 * Deals the player's unfinished main tasks out to a fixed row of slots. DoStart has the view
 * collect its slots, then DoUpdate walks tasks and steps with one running index, leaving each slot
 * hidden, locked or open. Open slots get their picture later, when the load begun in Load calls
 * back.
 */
using Game.Data.Queries.Species;
using Game.Data.Tasks;
using Game.Framework.Content;
using Game.Heroes.GCGallery.Controller;
using Game.User.Fish;
using Game.User.Tasks;

namespace Game.Heroes.GCGallery;

/// <summary>
/// The pictures of the chapters of main tasks about a fish: steps 1, 3 and 5 of each chapter the player has reached, or
/// 1 and 3 for a fish of the first rank, open once the player owns the fish and has reached the step.
/// </summary>
public sealed class CgMainTaskController(
    Player player, ContentBridge contentBridge, CgMainTaskGcView view, PlayerMainTaskController tasks, PlayerFishController fish,
    MainTaskObject mainTasks, FishDataController fishData, IReadOnlyList<int> defaultTaskId, IReadOnlyList<int> rankRTaskId) : IController
{
    const string Prefix = "Assets/Prefabs/Task/Logs/CG/";
    const int FirstRank = 1;
    const int FishKind = 3;

    /// <summary>
    /// Picture ids already placed in this pass, so that two tasks of one chapter do not show the
    /// same open picture twice.
    /// </summary>
    readonly HashSet<int> filter = [];

    public void DoStart()
    {
        view.DoStart();
        DoUpdate();
    }

    public void DoUpdate()
    {
        foreach (var slot in view.Slots)
            slot.DoHide();
        filter.Clear();
        var index = 0;
        foreach (var task in tasks.GetTasks().Values.Where(task => task.Status != PlayerMainTaskRecord.COMPLETED))
        {
            // Task 1203 is chapter 12, step 3: for a fish the player owns, pictures 1201 and 1203
            // open, and the one for step 5 stays locked because 3 < 5.
            var (chapter, step) = (task.TaskId / 100, task.TaskId % 100);
            if (!mainTasks.ContainsKey(task.TaskId))
                continue;
            var goodsId = mainTasks.GetById(task.TaskId).GoodsId;
            foreach (var k in defaultTaskId)
            {
                if (GoodsConverter.ConvertToFirstId(goodsId) != FishKind)
                    continue;
                // This leaves the whole task, not just this step, so the steps allowed to such a
                // fish must stand before the barred ones in defaultTaskId.
                if (fishData.ContainsKey(goodsId) && fishData.GetByGoodsId(goodsId).RankId == FirstRank && !rankRTaskId.Contains(k))
                    break;
                if (index >= view.Slots.Count)
                    return;

                var slot = view.Slots[index];
                slot.DoShow();
                if (!fish.HasEither(goodsId))
                {
                    // Locked but still visible: the veil goes on, and the slot counts as used.
                    slot.SetActive(false);
                    index++;
                    continue;
                }

                slot.SetActive(true);
                if (step < k)
                {
                    slot.SetActive(false);
                    index++;
                    continue;
                }

                var id = chapter * 100 + k;
                Log.Info($"id:{id}");
                if (!filter.Add(id))
                {
                    // The index stays put, so the next picture takes over this slot, which was
                    // shown a moment ago.
                    slot.DoHide();
                    continue;
                }

                Load(slot, id);
                index++;
            }
        }
    }

    /// <summary>The pictures of the rows that the player's level has reached.</summary>
    void Load(CgMainTaskGcSlot slot, int taskId)
    {
        if (!mainTasks.ContainsKey(taskId))
            return;
        foreach (var row in mainTasks.GetCurrentGroupTasks(taskId).Where(row => row.Level <= player.GetLevel() && row.IsImage))
        {
            // The answer may come after the gallery has closed, hence the IsDestroyed test; the
            // loaded object is released either way. If several rows match, they all write to the
            // same slot and the last to finish stays.
            contentBridge.InstanceAsync($"{Prefix}{row.ImagePath}.prefab", loaded =>
            {
                if (loaded is null)
                    return;
                if (!slot.IsDestroyed && loaded.Find<Image>()?.Sprite is { } sprite)
                {
                    slot.DoShow();
                    slot.SetActive(true);
                    slot.SetImage(sprite);
                }

                contentBridge.Release(loaded);
            });
        }
    }

    /// <summary>Open pictures first, each group in its order.</summary>
    public void Sorted()
    {
        // OrderBy is stable, which keeps the order within each group; the Slots list itself is not
        // rearranged.
        var ordered = view.Slots.OrderBy(slot => slot.IsActive ? 0 : 1).ToList();
        foreach (var slot in ordered)
            slot.Node.SetParent(view.content);
    }

    public void DoShow() => view.DoShow();

    public void DoHide() => view.DoHide();
}
