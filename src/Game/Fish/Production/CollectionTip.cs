/*
 * Draws the product at the front of one building's production queue and launches the flying
 * rewards when it is collected. SetData names the building and its animated entity, and has to
 * come before Show, which reads the queue and either fills the bubble or hides it. DoPop starts
 * the goods and experience flying; when the emitter reports completion, Show runs again, so the
 * bubble moves on to the next product or disappears.
 */
using Game.Data.Factories;
using Game.Framework.Repositories;
using Game.Town.States;
using Game.UI.FlyRewards;
using Game.User.Production;

namespace Game.Fish.Production;

/// <summary>The bubble over a factory that shows its next finished product, and from which collected goods fly off.</summary>
public sealed class CollectionTip : Component
{
    /// <summary>
    /// Also the tail of the template path, which becomes "Icons/Editor/Building/CollectionTip".
    /// </summary>
    public const string TipName = "Editor/Building/CollectionTip";

    int buildingId;
    IBuildingAnimation? entity;

    public required Image icon { get; init; }
    public required Label txtCount { get; init; }
    public required Button button { get; init; }
    public required FlyDummyEmitter emitter { get; init; }
    public required TweenPlayer tween { get; init; }

    static FactoryProductDefObject Products => FileManager.Instance.Get<FactoryProductDefObject>();

    public void SetData(int buildingId, IBuildingAnimation entity) => (this.buildingId, this.entity) = (buildingId, entity);

    public bool HasNext() => GetProduct() is not null;

    public PlayerFactoryProductionDef? GetProduct()
    {
        var productions = CurrentPlayer.Instance.Get<PlayerFactoryProduction>();
        // The key is tested before Peek, so a building without an entry gives null, which Show
        // answers by hiding.
        return productions.ContainsKey(buildingId) ? productions.Peek(buildingId) : null;
    }

    public void Show()
    {
        if (GetProduct() is not { MaterialId: var productId })
        {
            Hide();
            return;
        }

        icon.Sprite = IconRepository.Instance.GetSprite(productId);
        // A product missing from the table is shown as 1; one whose CountMax is 5 shows "5".
        txtCount.Text = $"{(Products.ContainsById(productId) ? Products.GetById(productId).CountMax : 1)}";
        // A visible bubble gets its new icon and count but keeps its running tween, so the bobbing
        // does not jump back to the start.
        if (Node.Active)
            return;
        Node.Active = true;
        tween.Restart();
    }

    public void Hide()
    {
        Node.Active = false;
        // Hiding also returns the building to its Idle state; the entity is null until SetData and
        // again after OnDestroy.
        entity?.GetFsm().ChangeState(BuildingStateMachine.State.Idle);
    }

    /// <summary>Only a show: the bank has its counts from the reply.</summary>
    public void DoPop(int productId)
    {
        var product = Products.GetById(productId);
        // What flies is the product's GoodsId, not the productId it was looked up by; the
        // experience comes from the product's Timer in seconds.
        emitter.Create(product.GoodsId, product.CountMax);
        GenerateExp(product.Timer);
    }

    public void GenerateExp(int seconds) => emitter.Create(GoodsConverter.Exp, GoodsConverter.ConvertSecondTimeToExp(seconds));

    protected override void OnCreate() => emitter.onCompleted = OnCompleted;

    /// <summary>
    /// Dropping the callback keeps a late completion from calling Show on a destroyed bubble.
    /// </summary>
    protected override void OnDestroy() => (emitter.onCompleted, entity) = (null, null);

    /// <summary>Its node is the point of the bubble's tail.</summary>
    [Template("Icons/" + TipName)]
    static Node Build()
    {
        var icon = Ui.Icon(size: 58);
        var count = Ui.Label("", TextStyle.Outlined with { Size = 21 }).Named("Count").Pin(Anchor.BottomRight, -16, 16);
        var bubble = Ui.Shape(Theme.Bubble with { Shadow = 0 }, icon, count, Ui.Icon("ui/tail", 24).Pin(Anchor.Bottom, 0, -9));
        // The tween moves the bubble between 0 and 8 on its local y, and is handed out here so
        // that Show can restart it.
        var button = Ui.Pressable(bubble).Named("Collect").Size(78).Pin(Anchor.Center, 0, 52)
            .With(new TweenPlayer(node => node.TweenLocalY(8, .7f).From(0).Ease(Ease.InOutSine).BackAndForth()), out var bobbing);
        return new Node(nameof(CollectionTip), Ui.WorldCanvas(Depth.TownLabel, button))
            .With(new FlyDummyEmitter { screenSpace = false }, out var emitter)
            .With(new CollectionTip { icon = icon, txtCount = count, button = button, emitter = emitter, tween = bobbing });
    }

    void OnCompleted()
    {
        Log.Info(HasNext() ? "CollectionTip::Next" : "CollectionTip::Done");
        Show();
    }
}
