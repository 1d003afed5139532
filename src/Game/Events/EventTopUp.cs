/*
 * Builds the deposit scene from the inside out: task and reward slots go into two views, the views
 * stand side by side above a back button, and a popup frame wraps the page. Only when the tree
 * stands do the views get their models. The returned node is the frame's own, with the closing
 * component attached to it.
 */
using Game.Events.ViewModels;
using Game.Events.Views;
using Game.Popup;
using Game.UI.SceneParts;

namespace Game.Events;

/// <summary>The page of the deposit events: the top-up tasks beside a fund, as the season's offers design them.</summary>
static class EventTopUp
{
    /// <summary>
    /// Item ids; in the slots below each is paired with an amount, so (Gold, 2000) is 2000 of the
    /// first.
    /// </summary>
    const int Gold = 900000001;
    const int Plank = 701000004;
    const int Tonic = 707000001;
    const int WoodenChest = 706000001;

    [Scene(EScene.EventTopUpScene)]
    static Node Build()
    {
        var deposit = DepositView.Build(
            TopUpTaskSlotView.Build("Task1", new(4358), 60, (Gold, 2000), (Plank, 10)).Node,
            TopUpTaskSlotView.Build("Task2", new(4359), 300, (Gold, 8000), (Tonic, 3), (WoodenChest, 1)).Node);
        var fund = FundView.Build(
            FundRewardSlotView.Build(FundRewardSlotViewModel.EId.Id1, new(4360), Gold, 3000),
            FundRewardSlotView.Build(FundRewardSlotViewModel.EId.Id2, new(4361), Tonic, 5),
            FundRewardSlotView.Build(FundRewardSlotViewModel.EId.Id3, new(4362), WoodenChest, 2));
        var back = Ui.Button(Ui.Row(Ui.Icon("ui/back", 26), Ui.Label(new TextId(4363), TextStyle.Outlined)).Gap(6), Tone.Sea).Named("Back");
        var page = Ui.Column(
            Ui.Row(
                Ui.Column(Ui.Label(new TextId(4364), TextStyle.Heading), deposit.Node).Gap(8).Width(620),
                Ui.Column(Ui.Label(new TextId(4365), TextStyle.Heading), fund.Node).Gap(8).On(Theme.Card(Tone.Violet)).Pad(12)).Gap(Theme.WideGap),
            Ui.Row(back.Node.MinSize(200)).Centered()).Gap(Theme.Gap).Centered();
        var frame = FeatureFrame.Build(EScene.EventTopUpScene, new TextId(4366), page, Depth.Popup).Sized(1160, 560);
        // The back button and the frame's OnClose are both given to this one component, so closing
        // from the frame also runs its Close.
        var main = frame.Node.Add(new PopupMainScene { btnClose = back });
        frame.OnClose = main.Close;
        // Each model is set before its view's Reveal; keep that order.
        deposit.Model = new DepositViewModel();
        deposit.Reveal();
        fund.Model = new FundViewModel();
        fund.Reveal();
        return frame.Node.Named("TopUp");
    }
}
