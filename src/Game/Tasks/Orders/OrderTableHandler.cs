/*
 * Joins the order board, the description panel and the player's records. DoAwake fetches the
 * records and must run before UpdateTask, which rebuilds the board and chooses slot 0. SetDesc is
 * the one way to choose, from UpdateTask or from a click, and it remembers the model in
 * currentMode. Hand-in and delete act on that model and go out through TaskSender; rewards come
 * back through UpdateReward as flying goods.
 */
using Game.Data.Catalogue;
using Game.Data.Queries.TownObjects;
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.UI.Badges;
using Game.UI.Dialogs;
using Game.UI.FlyRewards;
using Game.User.Inventory;
using Game.User.Orders;

namespace Game.Tasks.Orders;

/// <summary>The order tab: the board of orders, and the chosen one's needs, rewards, hand-in and delete.</summary>
public sealed class OrderTableHandler : Component, ITaskHandler
{
    public const string SlotKey = "OrderTableSlot";
    public const string MaterialKey = "OrderConsumSlot";

    const int MissingGoodsDialog = 2;
    const int Gold = 900000001;

    /// <summary>
    /// The order that hand-in and delete act on. It is null until SetDesc first finds a slot, and
    /// both do nothing while it is.
    /// </summary>
    PlayerOrderSlotObjectModel? currentMode;
    SceneObjectsRepository repository = null!;
    OrderTableMaterialController materialController = null!;
    PlayerGoodsRecord goods = null!;
    PlayerOrderTableRecord orders = null!;

    /// <summary>What decided a hand-in: the first material short, or none.</summary>
    public readonly record struct ResultStruct(GoodsDef? GoodsDef, bool Success);

    public required OrderSlotContent content { get; init; }

    public required OrderDescPanel orderDescPanel { get; init; }

    /// <summary>The first flies the gold, the second everything else.</summary>
    public required IReadOnlyList<FlyDummyEmitter> emitters { get; init; }

    public void DoAwake(SceneObjectsRepository repository, GameRedPointSystem? redPointSystem)
    {
        this.repository = repository;
        materialController = FileManager.Instance.GetDataController<OrderTableMaterialController>();
        goods = Player.Instance.Get<PlayerGoodsRecord>();
        orders = Player.Instance.Get<PlayerOrderTableRecord>();
        orderDescPanel.DoAwake();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void RemoveAll() => content.RemoveAll();

    public void UpdateTaskById(int id)
    {
    }

    public void UpdateTask()
    {
        // The board is rebuilt whole, so the old slots go first.
        RemoveAll();
        foreach (var model in orders.Slots)
        {
            var copy = repository.Clone(SlotKey);
            content.Add(copy, model);
            copy.Scale = Vector2.One;
        }

        if (orders.Slots.Length > 0)
            SetDesc(0);
    }

    public void UpdateReward(ProtoCmd command)
    {
        // A reply without this entry brought no rewards, so nothing flies.
        if (!command.Obj.ProtoDict.TryGetValue("frd", out var rewards))
            return;
        foreach (var reward in rewards.ObjArray)
        {
            // A field missing from a reward reads as 0.
            var (goodsId, count) = (reward.IntDict.GetValueOrDefault("gid"), reward.IntDict.GetValueOrDefault("c"));
            // Goods 900000001 go to emitter 0 and all others to emitter 1, so the list needs at
            // least two emitters.
            emitters[goodsId == Gold ? 0 : 1].Create(goodsId, count);
        }
    }

    /// <summary>
    /// Shows the order at a position. A click passes a slot's Id here, and the same number then
    /// finds the button to lock, so a slot's Id has to equal its position.
    /// </summary>
    public void SetDesc(int position)
    {
        // With no order at that position, the earlier choice and its description stay.
        if (orders.SlotAt(position) is not { } model)
            return;
        currentMode = model;
        orderDescPanel.Setup(model);
        // The last order's materials must go before the loop adds new ones.
        orderDescPanel.RemoveAll();
        foreach (var material in materialController.GetByOrderId(model.OrderId))
            orderDescPanel.Add(repository.Clone(MaterialKey), material, goods.CountOf(material.GoodsId));
        content.SetDisableButtonById(position);
        orderDescPanel.SetSelected(materialController.Completed(goods, model.OrderId));
    }

    protected override void OnStart()
    {
        content.onUpdate = SetDesc;
        orderDescPanel.onSend = SendOrderTask;
        orderDescPanel.onDelete = () =>
        {
            // The request carries the slot's Id plus one, so slot 0 is sent as 1; the hand-in
            // counts the same way.
            if (currentMode is not null)
                TaskSender.Delete(Player.Instance.NinId, currentMode.Id + 1);
        };
    }

    void SendOrderTask()
    {
        if (currentMode is null)
            return;
        var result = Check(currentMode.OrderId);
        if (result.Success)
        {
            TaskSender.Exchange(Player.Instance.NinId, currentMode.Id + 1);
            return;
        }

        // Not null here, since Check names the goods whenever it fails.
        var missing = result.GoodsDef!;
        DialogManager.Dialogs.Show(MissingGoodsDialog, missing.GoodsId, [missing.StrName], DialogManager.Dialogs.Hide);
    }

    /// <summary>
    /// Stops at the first material that is short, in table order. If an order needs 5 of one and 3
    /// of another and the player holds 2 and 0, the first alone is named. An order without
    /// materials succeeds.
    /// </summary>
    ResultStruct Check(int orderId)
    {
        foreach (var material in materialController.GetByOrderId(orderId))
        {
            if (!goods.IsEnough(material.GoodsId, material.GoodsCount))
                return new(FileManager.Instance.Get<GoodsDefObject>().Get(material.GoodsId), Success: false);
        }

        return new(null, Success: true);
    }
}
