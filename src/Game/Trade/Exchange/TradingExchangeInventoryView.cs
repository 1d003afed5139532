/*
 * Shows the material slots in a scrolling grid. Copy clones a named template, the controller fills
 * the clone, and Add hangs it in the grid; the order of the Add calls is the order of the slots.
 */
using Game.Framework.Repositories;

namespace Game.Trade.Exchange;

/// <summary>The materials that the exchange takes, the recommended ones first.</summary>
public sealed class TradingExchangeInventoryView : Component
{
    /// <summary>
    /// Both names are keys into the templates, so the scene has to register a builder under each.
    /// </summary>
    public const string slot = "TradingGoodsSlot";
    public const string specialSlot = "TradingSpecialGoodsSlot";

    public required Node content { get; init; }
    public required SceneObjectsRepository templates { get; init; }

    /// <summary>Orders the ordinary materials by the count held, most first.</summary>
    public bool sorted { get; init; } = true;

    public static TradingExchangeInventoryView Build(SceneObjectsRepository templates)
    {
        var content = Ui.Grid(4).Gap(8).Named("Materials");
        var node = Ui.Column(Ui.Label(new TextId(5308), TextStyle.Caption), Ui.Scroll(content).Grow()).Gap(6).Named("Inventory");
        return node.Add(new TradingExchangeInventoryView { content = content, templates = templates });
    }

    public TradingGoodsSlot Copy(string template) => templates.Clone(template).Get<TradingGoodsSlot>();

    public void Add(TradingGoodsSlot goods)
    {
        goods.Node.SetParent(content);
        // Set after parenting, so the slot has its full size in the grid whatever scale the clone
        // brought.
        goods.Node.Scale = Vector2.One;
    }
}
