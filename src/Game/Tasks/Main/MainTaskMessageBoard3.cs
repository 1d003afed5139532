/*
 * Lays out a card with two conditions, one above the other, and the rewards below them. Each
 * condition has its own text and icon bound to its own pair of model values, so one can change
 * without the other. The rewards are pushed by the model through a callback set in OnModelChanged.
 */
using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>Two conditions of a task with the player's progress in each, and its rewards.</summary>
public sealed class MainTaskMessageBoard3 : View<MainTaskMsgViewModel3>
{
    public required Label txtMessage1 { get; init; }

    public required Image imgNpc1 { get; init; }

    public required Label txtMessage2 { get; init; }

    public required Image imgNpc2 { get; init; }

    public required MainTaskRewardView rewardView { get; init; }

    public static Node Build()
    {
        var (first, text1, icon1) = MainTaskBoards.Condition();
        var (second, text2, icon2) = MainTaskBoards.Condition();
        var rewards = MainTaskRewardView.Build();
        return MainTaskBoards.Card("Message3", first, second, rewards.Node).Add(new MainTaskMessageBoard3
        {
            txtMessage1 = text1,
            imgNpc1 = icon1,
            txtMessage2 = text2,
            imgNpc2 = icon2,
            rewardView = rewards,
        }).Node;
    }

    protected override void OnInitialize()
    {
        // The reward row starts hidden; what it shows comes later through UpdateGoods.
        rewardView.Hide();
        Bind(model => model.Message1, text => txtMessage1.Text = text);
        Bind(model => model.NpcGoodsId1, goodsId => imgNpc1.Sprite = MainTaskPortrait.Of(goodsId));
        Bind(model => model.Message2, text => txtMessage2.Text = text);
        Bind(model => model.NpcGoodsId2, goodsId => imgNpc2.Sprite = MainTaskPortrait.Of(goodsId));
    }

    /// <summary>
    /// A view given another model has to hand over the callback again, or that model could not
    /// reach the rewards.
    /// </summary>
    protected override void OnModelChanged(MainTaskMsgViewModel3? previous, MainTaskMsgViewModel3 current) =>
        current.OnUpdateReward = rewardView.UpdateGoods;
}
