/*
 * Makes one panel of a VIP card: a row of rewards, a text with the days and a button. A click
 * hands the panel's status to OnClick. Reward updates pass through onUpdate to the row that Build
 * made, while the button's caption and the days are written here.
 */
namespace Game.Trade.Shop.Vip;

/// <summary>One of the three looks of a VIP card: to buy, to claim today's reward, or claimed for today.</summary>
public sealed class ShopVipStatus : Component
{
    public enum EStatus
    {
        Buy,
        Get,
        Claimed,
    }

    public required EStatus status { get; init; }
    public required Button btnClick { get; init; }
    public required Label price { get; init; }

    /// <summary>A text with one slot, for the days left.</summary>
    public required TextId descText { get; init; }

    public required Label desc { get; init; }

    readonly List<string> _replaceContent = [];

    public Action<int, int, int>? onUpdate { get; set; }

    public Action<EStatus>? OnClick { get; set; }

    public static ShopVipStatus Build(EStatus status, TextId caption, Tone tone, TextId descText)
    {
        var price = Ui.Label(caption, TextStyle.Outlined).Named("Price");
        var button = Ui.Button(ShopTestDisplay.Face(price, out var locked), tone).Named(status.ToString());
        var desc = Ui.Label("", TextStyle.Caption).Named("Days");
        var panel = Ui.Column(ShopVipRewards.Build(out var rewards), desc, button.Width(220)).Gap(8).Named($"{status}Panel");
        var view = panel.Add(new ShopVipStatus { status = status, btnClick = button, price = price, descText = descText, desc = desc });
        // Just the Buy panel gets the test display, which is given its price, lock and button.
        if (status == EStatus.Buy)
            panel.Add(new ShopTestDisplay { price = price.Node, lockView = locked, buy = button });
        rewards.vipStatus = view;
        view.onUpdate = rewards.OnUpdate;
        // OnClick is read at the click, so it may be set after Build; until then a click does
        // nothing.
        button.Clicked += () => view.OnClick?.Invoke(status);
        return view;
    }

    public void UpdateReward(int index, int goodsId, int count) => onUpdate?.Invoke(index, goodsId, count);

    public void SetValue(string text) => price.Text = text;

    public void SetExpiredDate(string days)
    {
        // The list is reused, so the old value has to go: after 7 and then 6 it would hold both,
        // with 7 still first for the text's one slot.
        _replaceContent.Clear();
        _replaceContent.Add(days);
        desc.Text = BBCodeConverter.GetTextFromTextObject(descText, _replaceContent);
    }
}
