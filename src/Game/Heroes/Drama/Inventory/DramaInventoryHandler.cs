/*
 * Wraps the gift tray: Build lays out its nodes, DoAwake creates the controller that fills it, and
 * DoUpdate refills it for a newly picked hero. A click on a held gift leaves through OnItemPick,
 * while one on a gift not held ends here in a bubble. Showing and hiding switch only the tray's
 * node, so the slots are kept and can be refilled while it is closed.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Inventory;

namespace Game.Heroes.Drama.Inventory;

/// <summary>The tray of gifts that the picked hero accepts, opened and closed by the gift button.</summary>
public sealed class DramaInventoryHandler : Component, IDramaHandler
{
    static readonly TextId NotEnough = new(4);

    DramaInventoryController? controller;
    GoodsController? goods;

    public required Node content { get; init; }
    public required Template entity { get; init; }
    public required Node canvas { get; init; }
    public required Node inventoryContent { get; init; }
    public int size { get; init; } = 10;

    public Action<int, int, int>? OnItemPick { get; set; }

    /// <summary>
    /// Throws before DoAwake, and so do DoUpdate and Refresh, which go through it.
    /// </summary>
    public DramaInventoryController Controller => controller ?? throw new InvalidOperationException("The gifts are not awake.");

    public static DramaInventoryHandler Build()
    {
        var content = Ui.Row().Gap(8).Named("Content");
        // Inactive, so that whatever is parented here stays out of sight. DoAwake passes it to the
        // controller for the slot cache, while content carries the visible row.
        var spare = new Node("Spare").Inactive();
        var tray = Ui.Stack(Ui.Scroll(content, Axis.Horizontal)).On(Theme.Panel).Pad(10, 8).Height(126).Named("Inventory");
        tray.Holding(spare);
        return tray.Add(new DramaInventoryHandler { content = content, entity = DramaInventorySlot.Template(), canvas = tray, inventoryContent = spare });
    }

    public void DoAwake(
        DialogHandler dialogHandler, IconRepository icons, GoodsController goodsController, PlayerGoodsController playerGoods,
        DramaHeroRequirementController requirements, DramaGoodsController dramaGoods)
    {
        goods = goodsController;
        // The lambda reads this handler's OnItemPick at the click, so it may be set after DoAwake;
        // assigning the property's value directly would pass on the null it held at that time.
        controller = new DramaInventoryController(entity, size, content, inventoryContent, playerGoods, requirements, dramaGoods, goodsController, icons)
        {
            OnItemPick = (pk, hero, gift) => OnItemPick?.Invoke(pk, hero, gift),
            OnItemIsNotEnough = OnItemIsNotEnough,
        };
    }

    /// <summary>
    /// Renews the count of one gift; DoUpdate replaces the whole row.
    /// </summary>
    public void Refresh(int goodsId) => Controller.Refresh(goodsId);

    public void DoUpdate(int heroGoodsId) => Controller.DoUpdate(heroGoodsId);

    /// <summary>
    /// The name falls back to empty text while the goods table has not been set by DoAwake.
    /// </summary>
    public void OnItemIsNotEnough(int goodsId) =>
        DialogManager.Bubbles.Create(goodsId, NotEnough, goods?.Get(goodsId).StrName ?? "");

    public void DoShow() => canvas.Active = true;

    public void DoHide() => canvas.Active = false;
}
