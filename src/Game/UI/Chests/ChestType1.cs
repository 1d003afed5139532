/*
 * Implements the chest view with two parts: the opening, with the chest figure and the current
 * card, and the haul, a window of reward slots. Open shows a card and at the same time fills the
 * next haul slot, so the haul is ready when ShowReward swaps the parts. The card's onComplete
 * leads to Delete, which releases Lock and lets the next reward be drawn. Clear must come before a
 * new chest, because index and the slots carry over otherwise.
 */
using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.UI.Rewards;
using Game.UI.Slots;

namespace Game.UI.Chests;

/// <summary>A chest out of which the rewards rise as cards.</summary>
public sealed class ChestType1 : ChestTypeBase
{
    const int Slots = 8;

    static readonly TextId Hint = new(2514);
    static readonly TextId HaulTitle = new(2504);
    static readonly TextId Collect = new(2508);

    readonly Label chestName = Ui.Label("", TextStyle.Title).Named("Name");
    readonly CustomUIMovieClip chestMc = CustomUIMovieClip.Build("figures/chest");
    readonly GoodsRewardSlotView[] rewardList = [.. Enumerable.Range(0, Slots).Select(_ => GoodsRewardSlotView.Build())];
    readonly Node chestPart;
    readonly Node haul;
    ChestCard? mainChestCard;
    /// <summary>
    /// The number of haul slots filled, and so the position of the next free one.
    /// </summary>
    int index;

    ChestType1()
    {
        var hint = Ui.Label(Hint, TextStyle.Outlined).At(Anchor.Bottom, 0, 26)
            .With(new TweenPlayer(node => node.TweenAlpha(.5f, .8f).BackAndForth()) { AutoPlay = true });
        var plate = Ui.Shape(Theme.Plate(Tone.Gold, 22), chestName).Pad(36, 0).Height(60).MinSize(300).At(Anchor.Center, 0, -270);
        chestPart = Ui.Stack(chestMc.Size(440).At(Anchor.Center, 0, -60), plate, hint).Named("Opening").Inactive();

        var exit = Ui.Button(Collect, Tone.Confirm).Named("Exit").MinSize(190);
        exit.Clicked = () => onExit?.Invoke();
        var rewards = Ui.Well(Ui.Row(rewardList.Select(slot => slot.Node)).Centered()).Pad(18).MinSize(460, 132);
        haul = Ui.Window(HaulTitle, Ui.Column(rewards, Ui.Row(exit).Centered()).Gap(Theme.WideGap), shaded: false)
            .WithoutClose().Named("Haul").Inactive();
    }

    public static ChestType1 Build()
    {
        var view = new ChestType1();
        // The lambda reads onOpen each time a clip ends, so the handler can swap the callback for
        // every clip without subscribing again.
        view.chestMc.OnAnimationOnceDone += state => view.onOpen?.Invoke(state);
        return new Node("View", view.chestPart, view.haul).Add(view);
    }

    public override void Show()
    {
        chestPart.Active = true;
        chestName.Text = GoodsName;
        chestMc.ChangeSkin(SkinName);
    }

    public override void SetAnimation(string stateName, bool loop)
    {
        // Kept because the handler compares it with Hide to see whether closing has begun.
        StateName = stateName;
        chestMc.SetAnimation(stateName, loop);
        Log.Info($"Animation Name {stateName}");
    }

    public override void Open(GoodsRewardDef goodsReward)
    {
        var count = $"x{goodsReward.CountValue}";
        mainChestCard = ChestCard.Build(goodsReward.GoodsId);
        mainChestCard.SetIcon(IconRepository.Instance.GetSprite(goodsReward.GoodsId));
        mainChestCard.SetCount(count);
        mainChestCard.onComplete = Delete;
        chestPart.Holding(mainChestCard);
        // Lock is set before the card starts to move and stays until Delete, which the card's
        // completion calls.
        Lock = true;
        mainChestCard.FadeIn();

        // There are eight slots. A ninth reward still rises as a card but gets no place in the
        // haul.
        if (index >= rewardList.Length)
            return;
        var slot = rewardList[index++];
        slot.Node.Active = true;
        slot.SetGoodsIdAndCreateIcon(goodsReward.GoodsId);
        slot.SetCount(count);
    }

    /// <summary>
    /// Can be called with no card up: it then only leaves Lock false. Clear and the handler's Next
    /// rely on that.
    /// </summary>
    public override void Delete()
    {
        mainChestCard?.Node.Destroy();
        (mainChestCard, Lock) = (null, false);
    }

    public override void Clear()
    {
        Delete();
        index = 0;
        haul.Active = false;
        foreach (var slot in rewardList)
            slot.Node.Active = false;
    }

    public override void ShowReward()
    {
        chestPart.Active = false;
        haul.Active = true;
        // Only filled slots pop up, one after another: the first waits .1 s, the second .17 s and
        // the eighth .59 s. Scaling to 0 first keeps each hidden until its turn.
        foreach (var (place, slot) in rewardList.Take(index).Index())
            slot.Node.Scaled(0).TweenScale(1, .25f).Ease(Ease.OutBack).Delay(.1f + place * .07f);
    }
}
