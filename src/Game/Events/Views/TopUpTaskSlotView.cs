/*
 * Shows one top-up task with a claim button and a deposit button stacked in the same place. Build
 * draws the designed title, price and rewards. The bindings in OnInitialize follow the model, and
 * OnModelChanged gives a new model the callbacks that fill or hide the reward slots. OnStart
 * connects the buttons and sets them from the model's current values, the flags that
 * DepositViewModel.UpdateState writes for a deposit record.
 */
using Engine.Binding;
using Game.Events.ViewModels;
using Game.Framework.Repositories;
using Game.UI.Rewards;

namespace Game.Events.Views;

/// <summary>One top-up task: its title, the diamonds it asks for, its rewards, and the claim or the way to deposit.</summary>
public sealed class TopUpTaskSlotView : View<TopUpTaskSlotViewModel>
{
    public required Label diamondConsume { get; init; }
    public required Button onClick { get; init; }
    public required Button goToDeposit { get; init; }
    public required Label txtTitle { get; init; }
    public required TaskRewardSlot[] taskRewardSlots { get; init; }

    /// <summary>A task as the scene designs it, with its title, price and rewards drawn in.</summary>
    public static TopUpTaskSlotView Build(string name, TextId title, int diamonds, params (int GoodsId, int Count)[] rewards)
    {
        var titleLabel = Ui.Label(title, TextStyle.Strong).Named("Title");
        var amount = Ui.Label($"{diamonds}", TextStyle.Outlined).Named("Diamonds");
        var slots = Enumerable.Range(0, 3).Select(_ => TaskRewardSlot.Build(64)).ToArray();
        foreach (var (slot, index) in slots.Select((slot, index) => (slot, index)))
        {
            // With two rewards, slots 0 and 1 are shown and slot 2 is hidden; a fourth reward has
            // no slot and is left out.
            slot.Node.Active = index < rewards.Length;
            if (index < rewards.Length)
            {
                slot.SetImage(IconRepository.Instance.GetSprite(rewards[index].GoodsId));
                slot.SetValue($"{rewards[index].Count}");
            }
        }
        var claim = Ui.Button(new TextId(4322), Tone.Confirm).Named("Claim");
        var deposit = Ui.Button(new TextId(4321), Tone.Sea).Named("Deposit");
        var node = Ui.Row(
            Ui.Column(titleLabel, Ui.Row(Ui.Icon("Goods/9/900/900000002", 28), amount).Gap(4)).Gap(4).Width(190),
            Ui.Row(slots.Select(slot => slot.Node)).Gap(6),
            Ui.Spacer(),
            Ui.Stack(claim.Node.MinSize(150), deposit.Node.MinSize(150))).Gap(Theme.Gap).On(Theme.Card(Tone.Gold)).Pad(10).Named(name);
        return node.Add(new TopUpTaskSlotView
        {
            diamondConsume = amount,
            onClick = claim,
            goToDeposit = deposit,
            txtTitle = titleLabel,
            taskRewardSlots = slots,
        });
    }

    protected override void OnInitialize()
    {
        // Keeps just one of the two stacked buttons visible. For a Completed record UpdateState
        // disables both and leaves ShowReward alone, so the button already showing stays but
        // cannot be pressed.
        Bind(model => model.ShowReward, show =>
        {
            onClick.Node.Active = show;
            goToDeposit.Node.Active = !show;
        });
        Bind(model => model.DiamondConsume, text => diamondConsume.Text = text);
        Bind(model => model.Title, text => txtTitle.Text = text);
        Bind(model => model.EnableRewardBtn, enabled => onClick.Interactable = enabled);
        Bind(model => model.EnableGoToDeposit, enabled => goToDeposit.Interactable = enabled);
    }

    /// <summary>
    /// The callbacks live on the model but act on this view's slots, so they are set again whenever
    /// the model changes.
    /// </summary>
    protected override void OnModelChanged(TopUpTaskSlotViewModel? previous, TopUpTaskSlotViewModel current)
    {
        current.OnUTaskRewardSlot = (position, goodsId, count) =>
        {
            // Positions count from 0; with the three slots that Build makes, position 3 and up are
            // ignored.
            if (position >= taskRewardSlots.Length)
                return;
            taskRewardSlots[position].Show();
            taskRewardSlots[position].SetImage(IconRepository.Instance.GetSprite(goodsId));
            taskRewardSlots[position].SetValue($"{count}");
        };
        current.OnHideSlots = () =>
        {
            foreach (var slot in taskRewardSlots)
                slot.Hide();
        };
    }

    /// <summary>A designed task that no event fills has a model of its own.</summary>
    protected override void OnCreate()
    {
        // A model set earlier is kept; replacing it would cut the task off from whatever fills it.
        if (!HasModel)
            Model = new TopUpTaskSlotViewModel();
        Reveal();
    }

    /// <summary>
    /// With an untouched model the deposit button is shown and enabled, and the claim button is
    /// hidden.
    /// </summary>
    protected override void OnStart()
    {
        onClick.Clicked += () => Model.OnClick?.Invoke();
        goToDeposit.Clicked += () => Model.OnGoToDeposit?.Invoke();
        (onClick.Node.Active, goToDeposit.Node.Active) = (Model.ShowReward.Value, !Model.ShowReward.Value);
        (onClick.Interactable, goToDeposit.Interactable) = (Model.EnableRewardBtn.Value, Model.EnableGoToDeposit.Value);
    }

    /// <summary>
    /// Goes through the model's callback, so it does nothing until OnModelChanged has set one.
    /// </summary>
    public void DoTaskReward(int position, int goodsId, int count) => Model.OnUTaskRewardSlot?.Invoke(position, goodsId, count);
}
