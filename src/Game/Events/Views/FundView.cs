/*
 * Lays out a fund's rewards above a buy button and keeps that button's state in step with the
 * model. Build attaches both the view and a new ProductObject to the page node; the binding and
 * OnStart copy EnablePurchase to the button.
 */
using Engine.Binding;
using Game.Events.ViewModels;
using Game.Trade.Shop.Purchases;

namespace Game.Events.Views;

/// <summary>A fund's page: its rewards and the button that buys it.</summary>
public sealed class FundView : View<FundViewModel>
{
    public Button? btnClose { get; init; }
    public required Button btnBuy { get; init; }
    public required ProductObject productObject { get; init; }
    public required FundRewardSlotView[] fundRewardSlotViews { get; init; }

    public static FundView Build(params FundRewardSlotView[] rewards)
    {
        var buy = Ui.Button(Ui.Row(Ui.Icon("startup/portal", 26), Ui.Label(new TextId(4357), TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("Buy");
        // The rewards stand in the order of the arguments, the same order that fundRewardSlotViews
        // keeps.
        var node = Ui.Column(
            Ui.Label(new TextId(4356), TextStyle.Small with { Wraps = true }).Width(400).Height(48),
            Ui.Row(rewards.Select(reward => reward.Node)).Gap(8).Centered(),
            buy.Node.MinSize(220)).Gap(Theme.Gap).Centered().Named("FundPage");
        return node.Add(new FundView { btnBuy = buy, productObject = node.Add(new ProductObject()), fundRewardSlotViews = rewards });
    }

    protected override void OnInitialize() => Bind(model => model.EnablePurchase, enabled => btnBuy.Interactable = enabled);

    /// <summary>
    /// EnablePurchase starts false, so the button cannot be pressed until something sets it to
    /// true.
    /// </summary>
    protected override void OnStart() => btnBuy.Interactable = Model.EnablePurchase.Value;
}
