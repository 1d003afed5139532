/*
 * Builds the head row and offers setters for the tier number, the experience bar and the premium
 * box. It holds no player data: a controller pushes values in through the setters and receives
 * clicks through onClosed and onBuy. The close button, the countdown and the optional tasks button
 * are made by the caller and passed to Build.
 */
using Game.Trade.Shop.Purchases;

namespace Game.Events.BattlePass.View;

/// <summary>The head of the pass: the reached tier, the experience towards the next, and the premium box.</summary>
public sealed class BattlePass : Component
{
    public Action? onClosed { get; set; }

    public Action<ProductObject>? onBuy { get; set; }

    /// <summary>The deal package that sells the premium track.</summary>
    public required int dealPackageId { get; init; }

    public required Button btnClose { get; init; }
    public required Slider tierBar { get; init; }
    public required Label txtTier { get; init; }
    public required Label txtTierId { get; init; }

    /// <summary>Opens the pass's own tasks, where the scene has them.</summary>
    public Button? btnTask { get; init; }

    public required BattlePassView battlePassView { get; init; }
    public required ProductObject productObject { get; init; }

    public int DealPackageId => dealPackageId;

    public ProductObject ProductObject => productObject;

    /// <param name="countdown">The season's time left, which sits in the head.</param>
    public static BattlePass Build(Button close, int dealPackageId, Node countdown, Button? tasks)
    {
        var tierId = Ui.Label("", TextStyle.Outlined with { Size = 34 }).Named("TierId");
        var xp = Ui.Label("", TextStyle.SmallOutlined with { Size = 17 }).Named("Xp");
        var bar = Ui.Gauge(Tone.Gold, xp).Named("TierBar");
        var premium = BattlePassView.Build();
        var node = Ui.Row(
            Ui.Stack(Ui.Shape(Theme.Plate(Tone.Gold, 99)).Size(84), tierId).Named("Level").Size(84),
            Ui.Column(Ui.Label(new TextId(4311), TextStyle.Strong), bar.Node.Width(260), countdown).Gap(6),
            tasks?.Node,
            Ui.Spacer(),
            premium.Node).Gap(Theme.Gap).Named("Head").Height(110);
        // The product is added to the same node as the head. It has no product id yet; the
        // controller sets one if the deal package is on offer.
        return node.Add(new BattlePass
        {
            dealPackageId = dealPackageId,
            btnClose = close,
            tierBar = bar,
            txtTier = xp,
            txtTierId = tierId,
            btnTask = tasks,
            battlePassView = premium,
            productObject = node.Add(new ProductObject()),
        });
    }

    /// <summary>
    /// Each handler reads its callback when clicked, so a controller may set or replace the
    /// callbacks after this has run, and a click with none set does nothing.
    /// </summary>
    protected override void OnStart()
    {
        btnClose.Clicked += () => onClosed?.Invoke();
        // Additive loading puts the tasks scene over the pass, which stays loaded beneath it.
        if (btnTask is not null)
            btnTask.Clicked += () => LoadingSceneManager.Instance.ChangeScene(EScene.BattlePassTaskScene, SceneMode.Additive);
        battlePassView.onBuy = () => onBuy?.Invoke(productObject);
    }

    /// <summary>
    /// Despite its name, min is the experience held and max the amount the bar measures against:
    /// 150 of 200 shows "150/200" and fills 0.75. A max of 0 leaves the bar empty instead of
    /// dividing by zero.
    /// </summary>
    public void SetTier(int min, int max)
    {
        txtTier.Text = $"{min}/{max}";
        tierBar.Fraction = max > 0 ? (float)min / max : 0;
    }

    public void SetTierId(int id) => txtTierId.Text = $"{id}";

    public void SetHasPremium(bool has) => battlePassView.SetHasPremium(has);
}
