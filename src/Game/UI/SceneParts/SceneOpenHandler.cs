/*
 * Turns a click into the opening of one feature. OnStart wires the button: Validate compares the
 * player's level, then GoTo unloads the scenes in removeScenes and Open picks the route by scene,
 * while a player below the level gets a bubble instead. The routes are a plain additive load, a
 * load with a server request or with data, or a call to the feature's own opener. The page fields
 * matter only to the cases that read them, and must be set before the click.
 */
using Game.Arena.Lobby;
using Game.Events.DailyReward;
using Game.Framework.EventBus;
using Game.Heroes.Drama;
using Game.Tasks.Lists;
using Game.Town.Store;
using Game.Trade.Shop;
using Game.Trade.Stall;
using Game.Trade.Trains;
using Game.UI.Dialogs;

namespace Game.UI.SceneParts;

/// <summary>A button that opens a feature in the way that feature wants, for players of a high enough level.</summary>
public sealed class SceneOpenHandler : Component
{
    const int MarketShopTag = 0;
    const int FirstTaskTag = 0;

    static readonly TextId LevelTooLow = new(278);

    public required Button btn;
    public required EScene scene;

    /// <summary>Scenes that are closed first.</summary>
    public EScene[] removeScenes = [];

    /// <summary>The lowest level that may open the scene.</summary>
    public int level;

    /// <summary>What a player below that level is told.</summary>
    public TextId txtId = LevelTooLow;

    // The pages that some of the scenes open on.
    public ShopController.ETagId shopTagId;
    public int subTag;
    public int dealPackageId = -1;
    public int exhibitionTagId;
    public int leaderBoardTagId;
    public EScene eventPostScene = EScene.EventPosterScene_3;

    static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    /// <summary>Makes a button open a scene. In a game without that scene the button is hidden.</summary>
    public static SceneOpenHandler Build(Button button, EScene scene, int level = 0)
    {
        // The handler is added even when the button is hidden, so callers get a component in
        // either case.
        button.Node.Active = Scenes.Exists(scene.ToString());
        return button.Node.Add(new SceneOpenHandler { btn = button, scene = scene, level = level });
    }

    /// <summary>
    /// The bound is inclusive: with level 10, a player of level 10 passes and one of level 9 does
    /// not. The default of 0 lets level 0 and up through.
    /// </summary>
    public bool Validate() => Player.Instance.GetLevel() >= level;

    /// <summary>
    /// Does not look at the level itself, so code that calls it directly must ask Validate first if
    /// the limit should hold.
    /// </summary>
    public void GoTo()
    {
        if (scene == EScene.None)
            return;

        // Scenes that are not loaded are skipped. The check runs lazily, just before each
        // unloading.
        foreach (var other in removeScenes.Where(Loader.Contains))
            Loader.UnloadScene(other);
        Open();
    }

    protected override void OnStart() => btn.Clicked += () =>
    {
        if (Validate())
            GoTo();
        else
            DialogManager.Bubbles.Create(txtId);
    };

    /// <summary>
    /// A scene used with this handler needs a case here. Without one the click only logs an error,
    /// after removeScenes have already been unloaded.
    /// </summary>
    void Open()
    {
        switch (scene)
        {
            case EScene.TradingExchangeMapScene or EScene.GashaScene or EScene.SpinScene1 or EScene.DecoBonusScene
                or EScene.AnnouncementScene or EScene.BuildingCenterScene or EScene.FloatingRestaurantScene
                or EScene.MergeGameScene1 or EScene.MergeGameScene2 or EScene.MergeGameScene3:
                Loader.ChangeScene(scene, SceneMode.Additive);
                break;
            case EScene.BuildingScene:
                BuildingStore.Open(BuildingStore.EType.Tag0, BuildingStore.EArea.Promote);
                break;
            case EScene.MariStageScene:
                Loader.ChangeScene(scene, SceneMode.Additive, overlay: true, LoadingCurtain.EId.Id2);
                break;
            case EScene.TrainDealScene:
                // Sent before the load starts, unlike the cases with LoadThen, which hand their
                // request to the loader as a callback.
                TrainDealSender.Send();
                Loader.ChangeScene(scene, SceneMode.Additive);
                break;
            case EScene.DramaScene:
                DramaSender.Open(Player.Instance.NinId);
                break;
            case EScene.NewArenaScene:
                LoadThen(NewArenaSender.Enter);
                break;
            case EScene.PickHeroUpScene:
                LoadThen(ShopSender.SendPickHeroUpOpen);
                break;
            case EScene.SelfStallScene:
                LoadThen(SelfStallSender.Enter);
                break;
            case EScene.TaskScene:
                // The lambda adds the tag, because LoadThen passes nothing but the player's id.
                LoadThen(ninId => TaskSender.SendEnterTask(ninId, FirstTaskTag));
                break;
            case EScene.DailyRewardScene:
                LoadThen(SinginRewardSender.SendOpen);
                break;
            case EScene.LeaderBoardScene:
                // The key and the boxed type form a contract with the scene that reads them: an
                // int here, an EScene for the event menu.
                LoadWith(Constants.TagId, leaderBoardTagId);
                break;
            case EScene.EventMenuScene:
                LoadWith(Constants.DATA_0, eventPostScene);
                break;
            case EScene.ShopScene:
                Notification.Instance.OpenShop((int)shopTagId, subTag, dealPackageId);
                break;
            case EScene.AquariumLabScene:
                Notification.Instance.OpenExhibition(exhibitionTagId);
                break;
            case EScene.TransactionScene:
                Notification.Instance.OpenTransaction(MarketShopTag);
                break;
            default:
                Log.Error($"{Node.Path} knows no way to open {scene}.");
                break;
        }
    }

    /// <summary>
    /// The player's id is read when the loader runs the callback, not at the click.
    /// </summary>
    void LoadThen(Action<int> request) =>
        Loader.ChangeSceneAndLock(scene, SceneMode.Additive, () => request(Player.Instance.NinId));

    void LoadWith(string key, object value) =>
        Loader.ChangeScene(scene, SceneMode.Additive, new Dictionary<string, object> { [key] = value });
}
