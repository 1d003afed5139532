/*
 * Builds a box that stacks an unlock offer and a bought seal in the same place, and switches
 * between them. Build makes both halves and sets neither inactive, so SetHasPremium has to be
 * called before the box shows just one of them. A press on the button goes out through onBuy;
 * nothing here changes the shown half on a press.
 */
namespace Game.Events.BattlePass.View;

/// <summary>The premium box: an offer to unlock the premium track, or, once bought, a seal that says so.</summary>
public sealed class BattlePassView : Component
{
    public Action? onBuy { get; set; }

    public required Button btnOpenShop { get; init; }
    public required Node hasNotGo { get; init; }
    public required Node hasGo { get; init; }

    public static BattlePassView Build()
    {
        var buy = Ui.Button(Ui.Row(Ui.Icon("ui/unlock", 26), Ui.Label(new TextId(4302), TextStyle.Outlined)).Gap(6), Tone.Violet)
            .Named("Unlock");
        var offer = Ui.Column(Ui.Label(new TextId(4301), TextStyle.Small with { Size = 15, Wraps = true }).Width(240).Height(40), buy.Node).Gap(4).Centered()
            .Named("Offer");
        var bought = Ui.Row(Ui.Emblem("ui/star", Tone.Violet, 44), Ui.Label(new TextId(4303), TextStyle.Strong)).Gap(8).Centered()
            .Named("Unlocked");
        var node = Ui.Stack(offer, bought).On(Theme.Card(Tone.Violet)).Pad(10, 6).Named("PremiumBox").Width(270);
        return node.Add(new BattlePassView { btnOpenShop = buy, hasNotGo = offer, hasGo = bought });
    }

    /// <summary>
    /// The lambda reads onBuy at the press, so the callback may be set or replaced after the start;
    /// while it is null, a press does nothing.
    /// </summary>
    protected override void OnStart() => btnOpenShop.Clicked += () => onBuy?.Invoke();

    public void SetHasPremium(bool has)
    {
        hasNotGo.Active = !has;
        hasGo.Active = has;
    }
}
