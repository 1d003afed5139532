using Engine.Binding;
using Game.Battle.Stage;

namespace Game.Battle.Tower.Panels;

/// <summary>The won show's panel: its stars, its rewards and the way back.</summary>
public sealed class TowerWinViewModel
{
    public Action? Exit { get; set; }
    public Bindable<bool> Visible { get; } = new(false);
    public Bindable<int> Stars { get; } = new(0);
    public Bindable<bool> EnableEnhance { get; } = new(false);

    /// <summary>Told each reward with its running place on the panel.</summary>
    public Action<int, int, int, int>? UpdateItem { get; set; }

    public void DoVisible(bool value) => Visible.Value = value;

    public void SetStars(int value) => Stars.Value = value;

    public void SetVisibleEnhance(bool value) => EnableEnhance.Value = value;

    /// <summary>All rounds' rewards fill the slots in one run, so a later round never writes over an earlier one.</summary>
    public void SetRewards(CompassStageSmashRepository rounds)
    {
        var index = 0;
        while (rounds.Rewards.Count > 0)
        {
            foreach (var item in rounds.Rewards.Dequeue())
                UpdateItem?.Invoke(index++, item.GoodsId, item.GoodsCount, item.Cell);
        }
    }

    public void OnClick() => Exit?.Invoke();
}
