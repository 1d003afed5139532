/*
 * Each update compares the time since the last reset with a threshold and, once that is reached,
 * asks the grid for a mergeable pair and animates both items. The hint then stays active until
 * StopHint; ResetHint, which the grid calls after a merge attempt, also restarts the wait.
 */
namespace Game.Minigames.Merge;

/// <summary>After a while without a touch, rocks two equal items that could merge, until the player acts.</summary>
public sealed class HintSystem : Component
{
    readonly List<MergeItem> _hintedItems = [];
    float _lastInteractionTime;
    bool _isHintActive;

    public float idleThreshold { get; init; } = 5;
    public float hintDuration { get; init; } = 2;

    public required GridManager _gridManager { get; init; }

    public void ResetHint()
    {
        StopHint();
        ResetInteractionTimer();
    }

    public void ResetInteractionTimer() => _lastInteractionTime = Time.Now;

    public void ShowHint()
    {
        // The pattern fits exactly one pair, so an empty result leaves the hint inactive and the
        // next update searches again.
        if (_isHintActive || _gridManager.FindMergeablePairs() is not [var (a, b)])
            return;
        foreach (var item in new[] { _gridManager.GetItemAt(a), _gridManager.GetItemAt(b) }.OfType<MergeItem>())
        {
            _hintedItems.Add(item);
            item.StartHintAnimation(hintDuration);
        }

        _isHintActive = true;
    }

    public void StopHint()
    {
        if (!_isHintActive)
            return;
        // An item can be destroyed while hinted, for instance by GridManager.Remove, so the
        // destroyed ones are passed over.
        foreach (var item in _hintedItems.Where(item => !item.Node.IsDestroyed))
            item.StopHintAnimation();
        _hintedItems.Clear();
        _isHintActive = false;
    }

    public void OnTaskCompleted(MergeGameTaskData _) => ResetHint();

    protected override void OnStart() => ResetInteractionTimer();

    protected override void OnUpdate()
    {
        if (!_isHintActive && Time.Now - _lastInteractionTime >= idleThreshold)
            ShowHint();
    }
}
