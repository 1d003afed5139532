/*
 * Holds the state of one streak slot and turns a press into a claim request. Count, goods and days
 * are kept in bindables, while tint and button state are handed straight to delegates that the
 * view assigns.
 */
using Engine.Binding;

namespace Game.Events.DailyReward.ViewModels;

/// <summary>One streak reward: claimable once enough days are signed.</summary>
public sealed class DailyContinueSlotViewModel : ViewModel
{
    /// <summary>What the streak row hands a slot.</summary>
    public readonly record struct Data(int Id, int Days, int TableId, int Count, int GoodsId, Color Color, bool Active);

    /// <summary>
    /// Kept apart from the button's own state, so that OnClick sends nothing until SetActiveButton
    /// has last been called with true.
    /// </summary>
    bool active;

    /// <summary>The place in the row, from 0.</summary>
    public int Id { get; set; }

    public int TableId { get; set; }

    public Bindable<int> Count { get; } = new(0, Notify.OnEveryWrite);
    public Bindable<int> GoodsId { get; } = new(0, Notify.OnEveryWrite);
    public Bindable<int> Days { get; } = new(0, Notify.OnEveryWrite);

    public Action? OnClick { get; private set; }
    public Action<Color>? OnChangeColor { get; set; }
    public Action<bool>? OnActiveButton { get; set; }

    public void SetCount(int count) => Count.Value = count;

    public void SetGoodsId(int goodsId) => GoodsId.Value = goodsId;

    /// <summary>
    /// The colour is not stored: without a listener at the time of the call it is lost.
    /// </summary>
    public void SetColor(Color color) => OnChangeColor?.Invoke(color);

    public void SetActiveButton(bool claimable)
    {
        OnActiveButton?.Invoke(claimable);
        active = claimable;
    }

    protected override void OnInitialize() => OnClick = () =>
    {
        // Id is read at the press, so the claim names the place the slot holds by then.
        if (active)
            SinginRewardSender.SendContinueSingin(Player.Instance.NinId, Id);
    };
}
