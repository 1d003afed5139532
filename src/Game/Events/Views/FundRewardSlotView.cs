/*
 * Shows one fund reward as a pressable card and reports presses with the slot's id. Build draws
 * the designed icon, count and level straight into the controls; the bindings let the model
 * replace them, show the tip and switch the button. At start the view tells the model which slot
 * it is, and a press goes through DoClick to the model's OnDown.
 */
using Engine.Binding;
using Game.Events.ViewModels;
using Game.Framework.Repositories;

namespace Game.Events.Views;

/// <summary>One reward of a fund as its scene designs it.</summary>
public sealed class FundRewardSlotView : View<FundRewardSlotViewModel>
{
    public required FundRewardSlotViewModel.EId eId { get; init; }
    public required Button btnClick { get; init; }
    public required Label txtCoin { get; init; }
    public required Image goodsImg { get; init; }
    public required Node tip { get; init; }
    public required Label msg { get; init; }

    public static FundRewardSlotView Build(FundRewardSlotViewModel.EId id, TextId level, int goodsId, int count)
    {
        var icon = Ui.Icon(size: 64).Named("Goods");
        icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        var coins = Ui.Label($"{count}", TextStyle.SmallOutlined).Named("Count").Pin(Anchor.BottomRight, -4, 2);
        var message = Ui.Label(level, TextStyle.Small).Named("Level");
        var tip = Ui.Dot().Named("Tip").Pin(Anchor.TopRight, -2, -2);
        // The enum counts from 1, so Id3 gives a node named Reward3.
        var button = Ui.Pressable(Ui.Column(Ui.Stack(icon, coins, tip).Size(84, 76), message).Gap(4)
            .On(Theme.Card(Tone.Gold)).Pad(6).Size(110, 118)).Named($"Reward{(int)id}");
        return button.Node.Add(new FundRewardSlotView { eId = id, btnClick = button, txtCoin = coins, goodsImg = icon, tip = tip, msg = message });
    }

    protected override void OnCreate()
    {
        Model = new FundRewardSlotViewModel();
        Reveal();
    }

    protected override void OnInitialize()
    {
        Bind(model => model.LevelMessage, text => msg.Text = text);
        Bind(model => model.Tip, shown => tip.Active = shown);
        Bind(model => model.CurrencyCount, text => txtCoin.Text = text);
        Bind(model => model.GoodsId, goodsId => goodsImg.Sprite = IconRepository.Instance.GetSprite(goodsId));
        Bind(model => model.EnableDown, enabled => btnClick.Interactable = enabled);
    }

    protected override void OnStart()
    {
        btnClick.Clicked += DoClick;
        // Stores eId as the model's SlotId, since OnCreate makes the model without one.
        Model.OnStart?.Invoke(eId);
        // Hides the dot on the node itself and leaves the model's Tip as it is.
        tip.Active = false;
    }

    void DoClick() => Model.OnDown?.Invoke(eId);
}
