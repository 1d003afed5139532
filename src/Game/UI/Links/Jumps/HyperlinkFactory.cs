/*
 * Maps the trigger id of a link row to a jump object. Buildings, the guild and the shop have jump
 * classes of their own, while the other kinds share HyperlinkOpenSceneHandler, which is given a
 * scene and an action to open it. Opening wraps such an action, Requesting builds on Opening to
 * pair a locked load with a request, and Tasks builds on Requesting with a tag. Nothing opens
 * until Execute is called on the result.
 */
using Game.Data.Shop;
using Game.Events.DailyReward;
using Game.Framework.EventBus;
using Game.Tasks.Lists;
using Game.Town.Store;
using Game.Trade.Stall;

namespace Game.UI.Links.Jumps;

/// <summary>The places that a link can lead to, numbered as the table's triggers are.</summary>
public enum EHyperlink
{
    /// <summary>
    /// Only the first number is written out and the rest count up from it, so TreasureChest is 15.
    /// Inserting or reordering members would send existing table rows to other places.
    /// </summary>
    Factory = 1,
    Aquarium,
    Battle,
    Guild,
    Shop,
    Buddy,
    Port,
    SellPort,
    BuildingStore,
    Activity,
    DailySignIn,
    Order,
    MainTask,
    DailyTask,
    TreasureChest,
}

/// <summary>Turns a row of the link table into its jump.</summary>
public static class HyperlinkFactory
{
    const int MarketShopTag = 0;
    const int OrdersTag = 1;
    const int MainTasksTag = 2;
    const int DailyTasksTag = 4;

    static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    public static IHyperlinkHandler Create(MaterialHyperlinkDef def)
    {
        // The cast accepts any number, so an id such as 0 or 16 reaches the last arm and throws.
        return (EHyperlink)def.TriggerId switch
        {
            EHyperlink.Factory => new HyperlinkBuildingFactoryHandler(def, EScene.FactoryStoreScene),
            EHyperlink.TreasureChest => new HyperlinkBuildingFactoryHandler(def, EScene.FactoryStore2Scene),
            EHyperlink.Aquarium => new HyperlinkBuildingAquariumHandler(def),
            EHyperlink.Guild => new HyperlinkGuildHandler(def),
            EHyperlink.Shop => new HyperlinkShopHandler(def),
            EHyperlink.Battle => Opening(EScene.MariStageScene, LoadBehindCurtain),
            EHyperlink.Buddy => Opening(EScene.SocialScene, Load),
            EHyperlink.BuildingStore => Opening(EScene.BuildingScene, _ => OpenStore((BuildingStore.EType)def.ParamValue)),
            EHyperlink.SellPort or EHyperlink.Activity =>
                Opening(EScene.TransactionScene, _ => Notification.Instance.OpenTransaction(MarketShopTag)),
            EHyperlink.Port => Requesting(EScene.SelfStallScene, SelfStallSender.Enter),
            EHyperlink.DailySignIn => Requesting(EScene.DailyRewardScene, SinginRewardSender.SendOpen),
            EHyperlink.Order => Tasks(OrdersTag),
            EHyperlink.MainTask => Tasks(MainTasksTag),
            EHyperlink.DailyTask => Tasks(DailyTasksTag),
            var unknown => throw new ArgumentException($"not found: triggerId:{unknown}"),
        };

        IHyperlinkHandler Opening(EScene scene, Action<EScene> open) => new HyperlinkOpenSceneHandler(def, scene, open);

        // The player's id is read when the loader runs the callback, not when the jump is made.
        IHyperlinkHandler Requesting(EScene scene, Action<int> request) =>
            Opening(scene, _ => Loader.ChangeSceneAndLock(scene, SceneMode.Additive, () => request(Player.Instance.NinId)));

        // For an order row the tag is 1, so the callback ends in SendEnterTask(ninId, 1).
        IHyperlinkHandler Tasks(int tag) => Requesting(EScene.TaskScene, ninId => TaskSender.SendEnterTask(ninId, tag));
    }

    /// <summary>
    /// Passes no blackboard, so unlike the default in HyperlinkSceneHandler it does not tell the
    /// scene which goods is wanted.
    /// </summary>
    static void Load(EScene scene) => Loader.ChangeScene(scene, SceneMode.Additive);

    // The store fills its shelves only when it is told a page.
    static void OpenStore(BuildingStore.EType page) => BuildingStore.Open(page, BuildingStore.EArea.Outside);

    static void LoadBehindCurtain(EScene scene) =>
        Loader.ChangeScene(scene, SceneMode.Additive, overlay: true, LoadingCurtain.EId.Id2);
}
