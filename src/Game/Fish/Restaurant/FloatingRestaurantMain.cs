/*
 * Builds the restaurant screen, starts it once its scene has loaded, and applies the server's
 * replies to it. Build only creates and wires the views; OnCreate then waits for the loading
 * manager, and OnOpen gives the handler its data and the player's controllers. From there the
 * handler runs the screen, while OnMake and OnResearchMenu pass each reply to the bank and have
 * the handler refresh.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Restaurant;
using Game.Framework.Repositories;
using Game.Net.Dispatch;
using Game.UI.Dialogs;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using Game.User.Inventory;
using Game.User.Production;

namespace Game.Fish.Restaurant;

/// <summary>The floating restaurant: research dishes by guessing their recipes, then cook them.</summary>
public sealed class FloatingRestaurantMain : ExtensionBase
{
    const int SlotsATab = 6;
    const int MostIngredients = 4;

    static readonly TextId Title = new(3825);
    static readonly TextId[] Stores = [new(3826), new(3827)];
    static readonly TextId ResearchCaption = new(3828);
    static readonly TextId CookCaption = new(3829);
    static readonly TextId PickADish = new(3832);

    public required FloatingRestaurantHandler handler { get; init; }
    public required Button btnClose { get; init; }
    public int txtResearchSuccess { get; init; } = 1535;

    public override EScene GetScene() => EScene.FloatingRestaurantScene;

    [Scene(EScene.FloatingRestaurantScene)]
    static Node Build()
    {
        var tabs = UISelectGroup.Build(Stores.Select(store => (string)store)).Named("Stores");
        // One container for each store title, so a tab's index is also its container's index. Two
        // titles with six slots each give room for 12 dishes.
        var containers = Enumerable.Range(0, Stores.Length).Select(tab => FloatingItemContainer.Build(tab, SlotsATab)).ToArray();
        var dishes = Ui.Stack(containers.Select(container => container.Node)).On(Theme.Well).Pad(16);
        var scroll = tabs.Node.Add(new FloatingScrollViewHandler { tabs = tabs, containers = containers });
        // These places only display a recipe, so purges is off and a click cannot empty them.
        var items = Enumerable.Range(0, MostIngredients).Select(index => FloatingRestaurantItem.Build($"Ingredient{index}", purges: false)).ToArray();
        var name = Ui.Label(PickADish, TextStyle.Heading).Named("DishName");
        var research = Ui.Button(ResearchCaption, Tone.Gold).Named("Research");
        var make = Ui.Button(CookCaption, Tone.Confirm).Named("Cook");
        var recipe = Ui.Column(name, Ui.Grid(2, items.Select(item => item.Node)).Gap(Theme.Gap), Ui.Spacer(),
            Ui.Row(Ui.Spacer(), research, make, Ui.Spacer()).Gap(Theme.Gap)).Gap(Theme.Gap).On(Theme.Well).Pad(16).Width(330);
        var inventory = FloatingRestaurantInventory.Build();
        var page = Ui.Row(Ui.Column(tabs.Node, dishes.Grow()).Gap(0).Grow(), recipe).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.FloatingRestaurantScene, Title, page).Sized(1100, 600).Named("Restaurant");
        var repository = frame.Node.Add(new SceneObjectsRepository { [FloatingRestaurantMaterial.Path] = () => FloatingRestaurantMaterial.Build().Node });
        frame.Node.Holding(inventory.Node);
        var handler = frame.Node.Add(new FloatingRestaurantHandler
        {
            floatingItemContainerHandler = scroll,
            items = items,
            txtResourceName = name,
            btnResearch = research,
            btnMake = make,
            inventory = inventory,
            repository = repository,
        });
        return frame.With(new FloatingRestaurantMain { handler = handler, btnClose = frame.Window.Close }).Node;
    }

    public void OnOpen(EScene scene, Dictionary<string, object>? blackboard)
    {
        // Another scene's completion leaves the subscription in place. This scene's own completion
        // removes it before starting the handler, so later loads do not start it again.
        if (scene != EScene.FloatingRestaurantScene)
            return;
        LoadingSceneManager.Instance.OnCompleted -= OnOpen;
        OnOpen();
    }

    public void OnOpen()
    {
        var player = Player.Instance;
        // The services and the player's controllers are looked up here, after loading, and not in
        // Build, which runs without them.
        handler.DoStart(
            FileManager.Instance.GetManager<FloatingRestaurantService>(), FileManager.Instance.GetDataController<GoodsController>(),
            player.GetPlayerBank(), player.GetController<PlayerFloatingRestaurantLogController>(),
            player.GetController<PlayerGoodsController>(), IconRepository.Instance);
    }

    protected override void OnCreate() => LoadingSceneManager.Instance.OnCompleted += OnOpen;

    protected override void InitExtension()
    {
        // Both replies share the shop's code, and the second argument tells cooking from research.
        AddActionListener(ShopExtension.Code, ShopExtension.FloatingRestaurantMake, OnMake);
        AddActionListener(ShopExtension.Code, ShopExtension.FloatingRestaurantResearchMenu, OnResearchMenu);
    }

    protected override void DoStart() =>
        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.FloatingRestaurantScene);

    protected override void OnDestroy()
    {
        // Matters when the screen is destroyed before its load completes; after that the handler
        // is already removed, and removing it again does nothing. With no existing manager the
        // line is skipped.
        LoadingSceneManager.Existing?.OnCompleted -= OnOpen;
        base.OnDestroy();
    }

    void OnMake(ProtoCmd reply)
    {
        // The bank takes the reply before the refresh, so that the screen can be redrawn from the
        // new amounts.
        Player.Instance.GetPlayerBank().Update(reply);
        handler.DoRefresh();
    }

    void OnResearchMenu(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        handler.DoRefresh();
        // Research closes when the reply arrives, not when the guess is sent:
        // FloatingRestaurantInventoryController.OnResearch leaves its panel open.
        handler.CloseResearch();
        DialogManager.Bubbles.Create(txtResearchSuccess);
    }
}
