/*
 * Runs the product list and the queue of one opened factory. OpenFactory loads the products of a
 * category and fills the slots; a click or a drop then ends in DoMint, which checks the product,
 * the materials and the queue before it sends an order or turns to buying a slot. An order changes
 * nothing here by itself: the panel is redrawn when UpdateItem, UpdateCoolDown or
 * UpdateProductItem is called.
 */
using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.Town.Making;
using Game.UI.Descriptions;
using Game.UI.Dialogs;
using Game.User.Inventory;
using Game.User.Production;

namespace Game.Fish.Production;

/// <summary>Lists what a factory makes, and orders the product that is clicked or dragged to the queue.</summary>
public sealed class MakePanel : Component
{
    public enum EStatus
    {
        Produce,
        SlotFull,
        SlotBuy,
    }

    /// <param name="GoodsId">The first material that is short.</param>
    public readonly record struct MakePanelResult(bool Result, int GoodsId = 0);

    const int NoCell = -1;

    static readonly int[] FilterGoodsId = [GoodsConverter.Goods702009999];
    static readonly TextId NotEnough = new(4);
    static readonly TextId QueueIsFull = new(21);
    static readonly TextId NeedsLevel = new(77);

    List<FactoryProductDef> products = [];

    /// <summary>Hears which product the player is looking at: the first, and then each that is pressed.</summary>
    public Action<int>? onClick { get; set; }

    public required GoodsGroup goodsGroup { get; init; }
    public required MakeGroup MakeGroup { get; init; }
    public required UIWidgetDescEntity descEntity { get; init; }

    /// <summary>The chest workshop shows the chosen chest in its place.</summary>
    public FactoryPortrait? portrait { get; init; }

    /// <summary>
    /// Looked up on first use and then kept, so FactoryMain must be on this node by that time.
    /// </summary>
    FactoryMain factoryMain => field ??= Node.Get<FactoryMain>();

    static PlayerGoodsRecord Goods => Player.Instance.Get<PlayerGoodsRecord>();

    /// <summary>
    /// The tests run from left to right, so the level limit is looked up only for a positive id
    /// that the goods record contains. With a limit of 5, level 5 passes and level 4 does not.
    /// </summary>
    public static bool IsCanDrag(int goodsId, int level) =>
        goodsId > 0 && Goods.ContainsKey(goodsId) && level >= LevelFor(goodsId);

    /// <summary>
    /// Walks the recipe and stops at the first shortage. Currencies are put to the bank, other
    /// materials are compared with the stock: 3 needed and 3 held is enough, while 2 held returns
    /// false with that material's id. An empty recipe counts as enough.
    /// </summary>
    public static MakePanelResult EnoughResult(int goodsId)
    {
        var bank = Player.Instance.GetPlayerBank();
        foreach (var material in FileManager.Instance.Get<FactoryItemDefObject>().Get(goodsId).Values)
        {
            var isEnough = GoodsConverter.IsCurrency(material.MaterialId)
                ? bank.TryPayment(material.MaterialId, material.CountValue)
                : Goods.GetDef(material.MaterialId).CountValue >= material.CountValue;
            if (!isEnough)
                return new(false, material.MaterialId);
        }

        return new(true);
    }

    /// <summary>
    /// The order matters: products must be set before UpdateProductItem draws them, and UpdateSlot
    /// comes after that because it reads the goods id that each slot has received.
    /// </summary>
    public void OpenFactory(IReadOnlyList<GoodsDef> goodsDefs, int categoryId)
    {
        var building = factoryMain.PlayerBuildObjectDef;
        goodsGroup.SetData(goodsDefs, building);
        MakeGroup.SetData(building);
        portrait?.Show(building);
        products = FileManager.Instance.Get<FactoryProductDefObject>().GetListByCategory(categoryId);
        UpdateProductItem();
        UpdateSlot();
        goodsGroup.onClick = DoMint;
        // Guards the read of the first slot; when the group counts nothing, no product is
        // reported.
        if (goodsGroup.Count() > 0)
            onClick?.Invoke(goodsGroup.SlotList[0].GoodsId);
    }

    public void UpdateProductItem()
    {
        goodsGroup.Purge();
        goodsGroup.UpdateGoodsSlot(FilterGoodsId, products);
        MakeGroup.UpdateItem();
    }

    /// <summary>A changed production may have used up goods, so all of the panel is redrawn.</summary>
    public void UpdateItem(PlayerFactoryProductionDef production) => UpdateProductItem();

    /// <summary>
    /// The id is not used, since the whole panel is redrawn.
    /// </summary>
    public void UpdateCoolDown(int goodsId) => UpdateProductItem();

    public void UpdateSlot()
    {
        foreach (var slot in goodsGroup.SlotList)
        {
            (slot.OnDown, slot.OnUp) = (OnShowSlotInfo, OnHideSlotInfo);
            // Dragging is decided here and not in UpdateProductItem, so a change of level shows
            // only after another call. DoMint tests again when the order is made.
            slot.SetDrag(IsCanDrag(slot.GoodsId, Player.Instance.GetLevel()));
        }
    }

    public void DoMint(int goodsId)
    {
        // Refuses without a message; the one about the level comes from OnShowSlotInfo when the
        // slot is pressed.
        if (!IsCanDrag(goodsId, Player.Instance.GetLevel()))
            return;
        if (EnoughResult(goodsId) is { Result: false } shortage)
        {
            ShowEnoughMessage(shortage.GoodsId);
            return;
        }

        // Reached only with enough materials, so a shortage is reported before a full queue, and a
        // slot is never offered for a product that can't be paid for.
        switch (ConvertStatus(MakeGroup.SlotSize))
        {
            case EStatus.Produce:
                CreateProduct(goodsId);
                break;
            case EStatus.SlotFull:
                ShowSlotFullMessage();
                break;
            case EStatus.SlotBuy:
                BuySlot();
                break;
        }
    }

    /// <summary>
    /// A free place always means Produce. With a full queue and a SlotMax of 5, a size of 3 gives
    /// SlotBuy and a size of 5 gives SlotFull.
    /// </summary>
    public EStatus ConvertStatus(int slotSize) =>
        !MakeGroup.IsFull() ? EStatus.Produce : slotSize >= MakeGroup.SlotMax ? EStatus.SlotFull : EStatus.SlotBuy;

    /// <summary>The queue takes a drop as an order; the card itself stays in the list.</summary>
    public void OnItemPlace(DropEvent drop)
    {
        Log.Info($"{drop.Item.Node.Name} is dropped from {drop.Source.Node.Name} to {drop.Target.Node.Name}");
        DoMint(drop.Item.Node.Get<MakeGoodsSlot>().GoodsId);
    }

    public void OnClose() => LoadingSceneManager.Instance.UnloadScene(factoryMain.GetScene());

    static int LevelFor(int goodsId) => FileManager.Instance.Get<FactoryProductDefObject>().Find(goodsId).LevelLimit;

    static void ShowEnoughMessage(int goodsId) => DialogManager.Bubbles.Create(
        goodsId, NotEnough, FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId).StrName);

    static void ShowSlotFullMessage() => DialogManager.Bubbles.Create(QueueIsFull);

    static void CreateLevelMessage(int goodsId) => DialogManager.Bubbles.Create(NeedsLevel, $"{LevelFor(goodsId)}");

    void CreateProduct(int goodsId) =>
        FactorySender.SendCreateFactoryItem(Player.Instance.NinId, factoryMain.PlayerBuildObjectDef.Id, goodsId);

    void BuySlot() => MakeGroup.OnBuy();

    void OnShowSlotInfo(MakeGoodsSlot.MakeGoodsSlotModel slot)
    {
        if (slot.Empty)
            return;
        // Reported before the level test, so a product that is still locked can be looked at too.
        onClick?.Invoke(slot.GoodsId);
        if (IsCanDrag(slot.GoodsId, Player.Instance.GetLevel()))
            descEntity.PressDown(slot.GoodsId, slot.Position, Goods.CountOf(slot.GoodsId), NoCell);
        else
            CreateLevelMessage(slot.GoodsId);
    }

    /// <summary>
    /// Can follow a press that opened no description, on an empty or locked slot.
    /// </summary>
    void OnHideSlotInfo() => descEntity.PressUp();
}
