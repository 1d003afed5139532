/*
 * Runs the store scene: it opens on the tabs named by an event and fills one shared list for the
 * chosen page and area. OnStart builds a controller for each page and ties the tab callbacks to
 * OnUpdateContent, which empties the list and lets the current page's controller fill it again.
 * The tab groups hold the current choice, so a rebuild reads it from them and takes no arguments.
 * A sale of a stored decoration comes back as an event and refreshes just the one slot.
 */
using Game.Data.Buildings;
using Game.Data.Store;
using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Town.Store.Checks;
using Game.Town.Store.Pages;
using Game.Town.Store.Themes;
using Game.UI.Widgets;
using Game.User.Town;

namespace Game.Town.Store;

/// <summary>The building store: a page for each kind of object, outdoors or indoors, and a page of decoration themes.</summary>
public sealed class BuildingStore : Component
{
    /// <summary>The pages: factories, aquariums, decorations, pun cars, departments.</summary>
    public enum EType
    {
        /// <summary>
        /// The members' numbers are used as tab indexes in selectGroup, so their order must match
        /// the tabs.
        /// </summary>
        Tag0,
        Tag1,
        Tag2,
        Tag3,
        Tag4,
    }

    public enum EArea
    {
        Outside,
        Inside,
        Promote,
    }

    public const string BuildingSlotName = "BuildingSlot";

    /// <summary>
    /// Empty until OnStart fills it; before that, OnUpdateContent finds no controller and throws.
    /// </summary>
    Dictionary<EType, IBuildingController> actions = [];

    public required ScrollArea list { get; init; }
    public required Node emptyNote { get; init; }
    public required UISelectGroup selectGroup { get; init; }
    public required UISelectGroup selectArea { get; init; }
    public required BuildingSubComponent subComponent { get; init; }
    public required BuildingBuyCheck buyCheck { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required BuildingCategoryController buildingCategory { get; init; }
    public required BuildingHyperLinkController buildingHyperLinkController { get; init; }

    public static void Open(EType page, EArea area) => LoadingSceneManager.Instance.ChangeScene(
        EScene.BuildingScene, SceneMode.Additive, () => new BuildingStoreEvent(null) { Type = page, Area = area });

    public static void Close() => LoadingSceneManager.Instance.UnloadScene(EScene.BuildingScene);

    public void OnOpen(SFEvent e)
    {
        var opening = (BuildingStoreEvent)e;
        selectArea.SetTag((int)opening.Area);
        selectGroup.SetTag((int)opening.Type);
    }

    /// <summary>Jumps to the decorations of one theme.</summary>
    public void OnUpdate(EArea area, int group)
    {
        selectArea.SetTag((int)area);
        selectGroup.SetTag((int)EType.Tag2);
        Log.Info($"area:{area} newTagId:{group}");
        // The theme comes last because its callback rebuilds the list for whichever page is
        // current, and only the decoration page reads the theme.
        After(Wait.EndOfFrame, () => subComponent.SetTag(group));
    }

    public void OnUpdateCategory(int selectIndex)
    {
        // Index 2 is Promote, which shows the category view and leaves the list as it is; 0 and 1
        // hide that view and rebuild the list.
        var promote = selectIndex == (int)EArea.Promote;
        buildingCategory.Show(promote);
        if (!promote)
            OnUpdateContent();
    }

    public void OnUpdateContent()
    {
        // The theme tabs start hidden on each rebuild; the decoration page shows them again while
        // it goes through its rows.
        subComponent.Hide();
        // Slots are switched off before they are destroyed, so that one still among the children
        // is not counted for the empty note below.
        foreach (var slot in list.Content.Children)
            slot.Inactive().Destroy();

        var page = (EType)selectGroup.GetCurrentIndex();
        var controller = actions.GetValueOrDefault(page) ?? throw new InvalidOperationException($"not found by type {page}");
        // The area is passed as a yes or no: any tab other than Outside asks for indoor goods.
        controller.Update(
            Player.Instance.GetLevel(), Player.Instance.GetPlayerBank(), outSide: selectArea.IsCurrentPage((int)EArea.Outside));
        emptyNote.Active = !list.Content.Children.Any(slot => slot.Active);
        list.Offset = 0;
    }

    protected override void OnCreate()
    {
        var bus = Notification.Instance.GetDispatcher();
        bus.AddEventListener(BuildingStoreEvent.OpenEvent, OnOpen);
        bus.AddEventListener(NotificationEvent.EventType.SellDeco, OnSold);
        buildingHyperLinkController.DoAwake();
    }

    protected override void OnStart()
    {
        var limits = new StoreProductConstraintRepository(FileManager.Instance.Get<StoreProductConstraintObject>());
        var constraints = new StoreProductConstraintController(Player.Instance.GetPlayerBank(), limits);
        var tables = FileManager.Instance;
        // All five pages share this shelf, and with it the list, the buy check, the goods counter
        // and the limits.
        var shelf = new Shelf(
            repository, list.Content, tables.Get<BuildObject>(), tables.Get<StoreDefObject>(), buyCheck, new BuildingGoodsCounter(),
            constraints);
        actions = new()
        {
            [EType.Tag0] = new BuildingFactoryController(shelf),
            [EType.Tag1] = new BuildingAquariumController(shelf),
            [EType.Tag2] = new BuildingDecoController(shelf, subComponent),
            [EType.Tag3] = new BuildingPunCarController(shelf),
            [EType.Tag4] = new BuildingDepartmentController(shelf),
        };

        // Callbacks are set only once the controllers exist, since each of them can lead to a
        // rebuild.
        selectGroup.onSelect = _ => OnUpdateContent();
        subComponent.Bind(_ => OnUpdateContent());
        selectArea.onSelect = OnUpdateCategory;
        buildingHyperLinkController.onUpdate = OnUpdate;
        buildingHyperLinkController.DoStart();
    }

    /// <summary>
    /// Existing may be null when the store is torn down, and then there is no dispatcher to leave.
    /// </summary>
    protected override void OnDestroy() => Notification.Existing?.GetDispatcher().RemoveAllEventListenersWithTarget(this);

    void OnSold(SFEvent e)
    {
        // The event carries only the goods id; the number of copies left is read from the player's
        // archive.
        var goodsId = ((NotificationEvent)e).Value;
        var left = Player.Instance.GetController<PlayerDecoArchiveController>().GetByGoodsId(goodsId).Count;
        ((BuildingDecoController)actions[EType.Tag2]).Refresh(goodsId, left);
        Notification.WalletUpdate(this);
    }
}
