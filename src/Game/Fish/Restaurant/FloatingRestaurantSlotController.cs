/*
 * Binds one dish to one slot view: the constructor fills the view and routes its clicks to onClick
 * with the dish. It leaves the researched mark alone, so ChangeState has to be called for that.
 */
using Game.Data.Catalogue;
using Game.Data.Restaurant;
using Game.Framework.Repositories;

namespace Game.Fish.Restaurant;

/// <summary>Fills a dish slot and answers its clicks with the dish.</summary>
public sealed class FloatingRestaurantSlotController
{
    public FloatingRestaurantSlotController(
        FloatingRestaurantSlot view, GoodsDef goods, IconRepository icons, FloatingRestaurantDef dish, int count)
    {
        (this.view, Id) = (view, dish.Id);
        view.Id = dish.Id;
        view.SetIcon(icons.GetSprite(dish.GoodsId));
        view.SetDesc(goods.StrName);
        DoRefresh(count);
        // Assignment replaces any earlier handler, so a new controller on the same view takes over
        // its clicks.
        view.onClick = () => onClick?.Invoke(dish);
    }

    readonly FloatingRestaurantSlot view;

    public int Id { get; }

    public Action<FloatingRestaurantDef>? onClick;

    public FloatingRestaurantSlot View => view;

    public void ChangeState(bool enable)
    {
        Log.Info($"ChangeState enable:{enable}");
        view.Change(enable);
    }

    public void DoRefresh(int count) => view.SetCount(count);
}
