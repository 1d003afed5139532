/*
 * Shows the stars and rewards of a won show. Build creates the card with six reward slots, OnStart
 * clears it and parks it out of sight, and Bind lets the view model fill it and bring it in.
 * Rewards arrive one by one through UpdateItem, each with the index of its slot.
 */
using Game.UI.Ranks;
using Game.UI.Slots;

namespace Game.Battle.Tower.Panels;

/// <summary>The panel of a won show.</summary>
public sealed class TowerWinView : Component
{
    /// <summary>
    /// The panel is hidden by its position and its node stays active.
    /// </summary>
    static readonly Vector3 Hidden = new(10000, 10000, 10000);

    public required UIStarComponent stars;
    public required GoodsRewardSlotView[] slots;
    public required Button btnYes;
    public required Button gotoEnhance;

    TowerWinViewModel? model;

    public static TowerWinView Build()
    {
        var stars = UIStarComponent.Build(64, 3);
        GoodsRewardSlotView[] slots = [.. Enumerable.Range(0, 6).Select(i => GoodsRewardSlotView.Build(size: 80).Named($"Reward{i + 1}"))];
        var yes = Ui.Button(new TextId(6916), Tone.Confirm).Named("Continue").MinSize(220);
        var enhance = Ui.Button(new TextId(6917), Tone.Gold).Named("Enhance").MinSize(220);
        var card = Ui.Column(
                Ui.Label(new TextId(6914), TextStyle.Title with { Color = Theme.Gold }), stars.Node, Ui.Row(slots.Select(slot => slot.Node)).Gap(10).Centered(),
                Ui.Row(enhance.Node, yes.Node).Gap(16).Centered())
            .Gap(18).On(Theme.Panel).Pad(34, 26).Width(700).Named("Win").At(Anchor.Center).With(new PopIn());
        return card.Add(new TowerWinView { stars = stars, slots = slots, btnYes = yes, gotoEnhance = enhance });
    }

    public void Bind(TowerWinViewModel viewModel)
    {
        model = viewModel;
        viewModel.Stars.Changed += stars.Show;
        viewModel.Visible.Changed += shown => Node.LocalPosition = shown ? Vector3.Zero : Hidden;
        viewModel.EnableEnhance.Changed += shown => gotoEnhance.Node.Active = shown;
        // Assigned, not added: the view model has one receiver for rewards, and binding another
        // view would replace this one.
        viewModel.UpdateItem = UpdateRewards;
    }

    public void UpdateRewards(int index, int goodsId, int count, int cell)
    {
        // Rewards beyond the last slot are dropped: with the six slots from Build, indexes 0 to 5
        // are shown and 6 onwards are not.
        if (index >= slots.Length)
            return;
        var slot = slots[index];
        slot.Node.Active = true;
        slot.SetGoodsIdAndCreateIcon(goodsId);
        slot.SetCount(count);
        slot.SetCell(cell);
    }

    protected override void OnStart()
    {
        Node.LocalPosition = Hidden;
        stars.Show(0);
        // Slots start hidden and UpdateRewards switches on the ones it fills, so unused slots
        // leave no gaps. Rewards must come after this step, or it would hide them again.
        foreach (var slot in slots)
            slot.Node.Active = false;
        gotoEnhance.Node.Active = false;
        // The model is read at the click, so the order of Bind and OnStart doesn't matter here.
        btnYes.Clicked += () => model?.OnClick();
    }
}
