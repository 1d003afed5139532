/*
 * Opens a factory in its scene's MakePanel and keeps the panel in step with the server. An opening
 * arrives either as a FactoryOpen notification or as the server's open reply, and both end in
 * Open, which records the building and gives the panel the goods of its category. Replies about
 * the queue take a shorter path that updates the bank and redraws the products. The class serves
 * two scenes, told apart by mainScene.
 */
using Game.Data.Catalogue;
using Game.Data.Factories;
using Game.Framework.EventBus;
using Game.Framework.Saves;
using Game.Net.Dispatch;
using Game.User.Production;
using Game.User.Town;

namespace Game.Fish.Production;

/// <summary>The controller of the two factory scenes. The server owns the queue; the panel is redrawn after each reply.</summary>
public sealed class FactoryMain : ExtensionBase
{
    /// <summary>
    /// These names repeat the FactoryExtension constants; InitExtension listens for the open,
    /// cooldown, buy slot and create item actions.
    /// </summary>
    public const string ACTION_FACTORY_OPEN = FactoryExtension.ACTION_FACTORY_OPEN;
    public const string ACTION_FACTORY_CREATE_ITEM = FactoryExtension.ACTION_FACTORY_CREATE_ITEM;
    public const string ACTION_FACTORY_COOLDOWN = FactoryExtension.ACTION_FACTORY_COOLDOWN;
    public const string ACTION_FACTORY_BUY_SLOT = FactoryExtension.ACTION_FACTORY_BUY_SLOT;
    public const string ACTION_PUN_CAR_REWARD = FactoryExtension.ACTION_PUN_CAR_REWARD;
    public const string ActionPunCarQuickCollection = FactoryExtension.ActionPunCarQuickCollection;
    public const string FactoryCollection = FactoryExtension.FactoryCollection;
    public const string BuildingAttachHero = FactoryExtension.BuildingAttachHero;
    public const string BuildingDetachHero = FactoryExtension.BuildingDetachHero;
    public const string PunCarAttachHero = FactoryExtension.PunCarAttachHero;
    public const string PunCarDetachHero = FactoryExtension.PunCarDetachHero;
    public const string OpenTreasureChest = FactoryExtension.OpenTreasureChest;
    public const string PunCarDetachHeroForGoods = FactoryExtension.PunCarDetachHeroForGoods;
    public const string BuildingDetachHeroForGoods = FactoryExtension.BuildingDetachHeroForGoods;

    public required MakePanel makePanel { get; init; }
    public required EScene mainScene { get; init; }

    /// <summary>The factories, by goods id, that have no first-visit guide.</summary>
    public int[] ignoreGuide { get; init; } = [];

    /// <summary>The open factory.</summary>
    public PlayerBuildObjectDef PlayerBuildObjectDef
    {
        // Reading this before Open has run throws, so a caller never receives a null building.
        get => field ?? throw new InvalidOperationException("No factory has been opened.");
        private set;
    }

    public override EScene GetScene() => mainScene;

    protected override void InitExtension()
    {
        // Opening has its own handler because its reply carries factory records and a building id;
        // the other three replies need only the bank and the product list refreshed.
        AddActionListener(FactoryExtension.Code, ACTION_FACTORY_OPEN, OnResponseOpen);
        AddActionListener(FactoryExtension.Code, ACTION_FACTORY_COOLDOWN, OnQueueChanged);
        AddActionListener(FactoryExtension.Code, ACTION_FACTORY_BUY_SLOT, OnQueueChanged);
        AddActionListener(FactoryExtension.Code, ACTION_FACTORY_CREATE_ITEM, OnQueueChanged);
    }

    /// <summary>
    /// Nothing is drawn at start, since the panel is filled by Open, which needs a building id.
    /// </summary>
    protected override void DoStart()
    {
    }

    protected override void OnCreate() =>
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.FactoryOpen, OnFactoryOpen);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Existing may be null by this time, and then there is no dispatcher left to unsubscribe
        // from.
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.FactoryOpen, OnFactoryOpen);
    }

    void OnFactoryOpen(SFEvent opening)
    {
        // Both factory scenes hear every opening; each takes only the buildings that it can show.
        var buildingId = ((NotificationEvent)opening).EntityId;
        var goodsId = Player.Instance.Get<PlayerBuildingObject>().GetDef(buildingId).GoodsId;
        // The two sides must agree: a treasure chest passes only in FactoryStore2Scene (true,
        // true), and another factory only elsewhere (false, false). A chest in the other scene
        // gives true against false and is dropped.
        if (GoodsConverter.IsTreasureChest(goodsId) != (mainScene == EScene.FactoryStore2Scene))
            return;
        // Open has to run before the guide check, which reads PlayerBuildObjectDef; earlier it
        // would be unset or still hold the previous factory.
        Open(buildingId);
        if (!ignoreGuide.Contains(PlayerBuildObjectDef.GoodsId))
            SvGuideRecordHandler.Register(PlayerBuildObjectDef.GoodsId, Player.Instance.IsTutorial());
    }

    void OnResponseOpen(ProtoCmd reply)
    {
        // The records are parsed before opening, so PlayerFactoryRecord already holds this reply's
        // data when the panel is filled.
        Player.Instance.Get<PlayerFactoryRecord>().Parse(reply.Obj.ProtoDict[RecordKeys.Factories]);
        Open(reply.Obj.IntDict["bid"]);
    }

    void OnQueueChanged(ProtoCmd reply)
    {
        // The bank goes first, so the redraw happens with the balances of this reply in place.
        Player.Instance.GetPlayerBank().Update(reply);
        makePanel.UpdateProductItem();
    }

    void Open(int buildingId)
    {
        // Set first because the category is found from this building's goods id; that category
        // then selects the goods offered and is passed on to the panel too.
        PlayerBuildObjectDef = Player.Instance.Get<PlayerBuildingObject>().GetDef(buildingId);
        var category = FactoryManager.Instance.GetFactoryCategoryDef(PlayerBuildObjectDef.GoodsId).CategoryId;
        makePanel.OpenFactory(FileManager.Instance.Get<GoodsDefObject>().GetGoodsByCategoryId(category), category);
    }
}
