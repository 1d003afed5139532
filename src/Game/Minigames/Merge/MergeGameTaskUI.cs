/*
 * Keeps one card per shown order and redraws it as the board changes. Bind subscribes to the task,
 * spawn and merge managers and draws the first list; after that, Rebuild replaces all cards when
 * the set of orders changes, and UpdateEntry refreshes the counts of one card. The counts come
 * from the task manager, and a tap on a card's button goes back to it as a hand-in.
 */
using Game.Framework.Repositories;

namespace Game.Minigames.Merge;

/// <summary>The list of orders beside the board: each with what it pays, what it asks for and how much of it is there.</summary>
public sealed class MergeGameTaskUI : Component
{
    /// <summary>How many wanted items an order's card shows.</summary>
    public const int Slots = 2;

    public static readonly TextId HandIn = new(6202);

    /// <summary>
    /// Keyed by the order object itself, since MergeGameTaskData defines no equality of its own.
    /// FillActiveTasks makes new objects, so a refilled order has no card until the next Rebuild.
    /// </summary>
    readonly Dictionary<MergeGameTaskData, MergeGameUIComponent> _taskEntries = [];

    public required MergeGameTaskManager _taskManager { get; init; }
    public required SpawnManager _spawnManager { get; init; }
    public required MergeManager _mergeManager { get; init; }
    public required Node list { get; init; }
    public required ObjectRepository _objectRepository { get; init; }

    /// <summary>Binds the reactions and draws the orders.</summary>
    public void Bind()
    {
        _taskManager.OnActiveTasksUpdated += Rebuild;
        _taskManager.OnTaskStateUpdated += UpdateEntry;
        _taskManager.OnTaskCompleted += Remove;
        _spawnManager.OnSpawn += RefreshAll;
        _mergeManager.onMergeStateChanged = state =>
        {
            if (state == MergeManager.EState.Merge)
                RefreshAll();
        };
        // The events report only later changes, so the orders already on show are drawn here.
        Rebuild(_taskManager.GetActiveTasks());
    }

    public void Rebuild(List<MergeGameTaskData> orders)
    {
        foreach (var entry in _taskEntries.Values)
            entry.Node.Destroy();
        _taskEntries.Clear();
        foreach (var (order, index) in orders.Select((order, index) => (order, index)))
        {
            // Each order needs its own copy of the template. If none comes back, the order is left
            // out of _taskEntries and later updates pass over it.
            if (_objectRepository.Clone<MergeGameUIComponent>(ObjectRepository.EObject.TaskUIComponent, makeCopy: true) is not { } entry)
            {
                Log.Error("[TaskUI] the order card template has no card on it");
                continue;
            }

            entry.Node.Name = $"Order{index}";
            entry.Node.SetParent(list);
            entry.rewardIcon.Sprite = IconRepository.Instance.GetSprite(order.RewardId);
            entry.rewardCount.Text = order.RewardCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            entry.txtExp.Text = $"{entry.expName}:{order.Exp}";
            entry.title.Text = order.Name;
            // The card's position is read at the tap, not when the card is built, so the items fly
            // to where the card then stands.
            entry.btnSubmit.Clicked = () =>
                _taskManager.TrySubmitTask(order, entry.Node.Position, () => Log.Info("The order has flown in"));
            // The entry must be stored before UpdateEntry runs, because that method finds the card
            // through this dictionary.
            _taskEntries[order] = entry;
            UpdateEntry(order, _taskManager.GetTaskState(order));
            entry.Node.Scale = new Vector2(.8f);
            entry.Node.TweenScale(1, .25f).Ease(Ease.OutBack);
        }
    }

    public void UpdateEntry(MergeGameTaskData order, Dictionary<MergeGameTaskData.RequiredGoods, int> state)
    {
        if (!_taskEntries.TryGetValue(order, out var entry))
            return;
        // With two slots and one target, shown is 1: the second slot is hidden and only the first
        // has to be met.
        var shown = Math.Min(order.Targets.Count, entry.requiredRewards.Length);
        var unmet = shown;
        for (var i = 0; i < entry.requiredRewards.Length; i++)
        {
            var slot = entry.requiredRewards[i];
            slot.Node.Active = i < shown;
            // A target missing from the state stays unmet. GetTaskState gives an empty map for an
            // order no longer on show, which therefore turns the button and the glow off.
            if (i >= shown || !state.TryGetValue(order.Targets[i], out var count))
                continue;
            var need = order.Targets[i];
            slot.icon.Sprite = _objectRepository.Clone<Image>(ObjectRepository.EObject.Icon, ItemDatabase.IconPath(need.GoodsId), makeCopy: false)?.Sprite;
            // The count is capped at the need, so five items held for a need of three read 3/3.
            slot.progressText.Text = $"{Math.Min(count, need.Count)}/{need.Count}";
            if (count >= need.Count)
                unmet--;
            slot.check.Active = count >= need.Count;
        }

        entry.effectLayer.Active = unmet < 1;
        entry.btnSubmit.Node.Active = unmet < 1;
    }

    void RefreshAll()
    {
        foreach (var order in _taskEntries.Keys.ToList())
            UpdateEntry(order, _taskManager.GetTaskState(order));
    }

    void Remove(MergeGameTaskData order)
    {
        if (_taskEntries.Remove(order, out var entry))
            entry.Node.Destroy();
    }

    protected override void OnDestroy()
    {
        _taskManager.OnActiveTasksUpdated -= Rebuild;
        _taskManager.OnTaskStateUpdated -= UpdateEntry;
        _taskManager.OnTaskCompleted -= Remove;
        _spawnManager.OnSpawn -= RefreshAll;
    }
}
