/*
 * Lays out a card with one condition above the task's rewards. Text and icon follow the model
 * through bindings, whereas the rewards arrive by a callback that the model is given in
 * OnModelChanged.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>The condition of a task with the player's progress, the goods it asks for and its rewards.</summary>
public sealed class MainTaskMessageBoard2 : View<MainTaskMsgViewModel2>
{
    public required Label txtMessage { get; init; }

    public required Image imgNpc { get; init; }

    public required MainTaskRewardView rewardView { get; init; }

    public static Node Build()
    {
        var (condition, text, icon) = MainTaskBoards.Condition();
        var rewards = MainTaskRewardView.Build();
        return MainTaskBoards.Card("Message2", condition, rewards.Node)
            .Add(new MainTaskMessageBoard2 { txtMessage = text, imgNpc = icon, rewardView = rewards }).Node;
    }

    protected override void OnInitialize()
    {
        // The rewards start hidden, and goods reach them through UpdateGoods when the model calls
        // OnUpdateReward.
        rewardView.Hide();
        Bind(model => model.Message, text => txtMessage.Text = text);
        Bind(model => model.NpcGoodsId, goodsId => imgNpc.Sprite = MainTaskPortrait.Of(goodsId));
    }

    /// <summary>
    /// The callback is set on each new model, since it lives on the model and not on the view.
    /// </summary>
    protected override void OnModelChanged(MainTaskMsgViewModel2? previous, MainTaskMsgViewModel2 current) =>
        current.OnUpdateReward = rewardView.UpdateGoods;
}
