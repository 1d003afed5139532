using Game.Framework.CameraControl;
using Game.Tasks.Lists;
using Game.Town.Creation;
using Game.UI.Dialogs;

namespace Game.Tasks.Navigation;

/// <summary>
/// Turns the place that a task row names into the way there: a scene to open, a building to look at, a store page.
/// It belongs to the town, which the task screen and the town's story panel find by its tag.
/// </summary>
public sealed class NavigationTriggerManager : Component
{
    /// <summary>The places by number; the number is what the task tables store.</summary>
    public enum EId
    {
        Trigger0, Trigger1, Trigger2, Trigger3, Trigger4, Trigger5, Trigger6, Trigger7, Trigger8, Trigger9, Trigger10,
        Trigger11, Trigger12, Trigger13, Trigger14, Trigger15, Trigger16, Trigger17, Trigger18, Trigger19, Trigger20,
        Trigger21, Trigger22, Trigger23, Trigger24, Trigger25, Trigger26,
    }

    const int First = (int)EId.Trigger1;
    const int Last = (int)EId.Trigger26;
    const int Farm = 100000001;
    const int BaitShack = 100000007;

    // Keyed by the trigger's number: a dictionary keyed by the enum would bring a family of types of its own. Made and
    // filled as the triggers are first asked for.
    Dictionary<int, IAreaTrigger>? dict;

    public required PanZoomCameraHandler cameraHandler { get; init; }

    public required BuildingCreatorHandler creatorHandler { get; init; }

    /// <summary>Whether a trigger goes by this number.</summary>
    public bool Has(int id) => id is >= First and <= Last;

    public static Node Build(PanZoomCameraHandler camera, BuildingCreatorHandler buildings) =>
        new Node("Navigation").Tagged(nameof(GameTags.NavigationTriggerManager))
            .Add(new NavigationTriggerManager { cameraHandler = camera, creatorHandler = buildings }).Node;

    public static NavigationTriggerManager? Find() =>
        Scenes.FindByTag(nameof(GameTags.NavigationTriggerManager))?.Find<NavigationTriggerManager>();

    public void Execute(int id, int areaLocal, int areaType)
    {
        if (Trigger(id) is not { } trigger)
            return;
        if (trigger is IAreaTagTrigger tagged)
            tagged.Execute(areaLocal, areaType);
        else
            trigger.Execute();
    }

    /// <summary>
    /// Opens the task screen on a tab. A go button of the screen itself that leads to one of its own tabs leaves the
    /// screen open and only changes the tab, which closing and opening it again in one go would lose.
    /// </summary>
    public static void OpenTaskTab(TaskMain.Tab tab)
    {
        void Enter() => TaskSender.SendEnterTask(Player.Instance.NinId, (int)tab);
        if (LoadingSceneManager.Instance.GetCurrentScene() == EScene.TaskScene)
            Enter();
        else
            Load(EScene.TaskScene, Enter);
    }

    /// <summary>Whether a place is a tab of the task screen.</summary>
    public static bool IsTaskTab(int id) => (EId)id is EId.Trigger2 or EId.Trigger3 or EId.Trigger5 or EId.Trigger25;

    /// <summary>Opens a scene over the town, unless it is the one on top already or this build has no such scene.</summary>
    public static void Load(EScene scene, Action? then = null, LoadingCurtain.EId curtain = LoadingCurtain.EId.Id1)
    {
        var loader = LoadingSceneManager.Instance;
        if (loader.GetCurrentScene() == scene || !Scenes.Exists(scene.ToString()))
            return;
        if (then is null)
            loader.ChangeScene(scene, SceneMode.Additive, curtain: curtain);
        else
            loader.ChangeSceneAndLock(scene, SceneMode.Additive, then, curtain);
    }

    /// <summary>Moves the camera to a placed building behind the request mask, then runs <paramref name="then"/>.</summary>
    public static void GoToBuilding(
        PanZoomCameraHandler camera, BuildingCreatorHandler buildings, int goodsId, Action<int>? then = null)
    {
        DialogManager.Existing?.SetProcessVisible(true);
        if (buildings.Find(goodsId) is not { } building)
        {
            Log.Info($"not found by goodsId:{goodsId}");
            DialogManager.Existing?.SetProcessVisible(false);
            return;
        }

        camera.GoToTarget(building.EntitySceneObject, () =>
        {
            DialogManager.Existing?.SetProcessVisible(false);
            then?.Invoke(building.GetId());
        });
    }

    // Each trigger is made the first time its number is asked for: a launch mostly follows no task's way at all.
    IAreaTrigger? Trigger(int id)
    {
        if (!Has(id))
            return null;
        dict ??= [];
        if (!dict.TryGetValue(id, out var trigger))
            dict[id] = trigger = Make(id);
        return trigger;
    }

    IAreaTrigger Make(int id) => id switch
    {
        1 => new NavigationTrigger1(),
        2 => new NavigationTrigger2(),
        3 => new NavigationTrigger3(),
        4 => new NavigationTrigger4(),
        5 => new NavigationTrigger5(),
        6 => new NavigationTrigger6(),
        7 => new NavigationTrigger7(),
        8 => new NavigationTrigger8(),
        9 => new NavigationTrigger9(),
        10 => new NavigationTrigger10(),
        11 => new NavigationTrigger11(),
        12 => new NavigationTrigger12(cameraHandler, creatorHandler),
        13 => new NavigationTrigger13(cameraHandler, creatorHandler, Farm),
        14 => new NavigationTrigger14(),
        15 => new NavigationTrigger15(),
        16 => new NavigationTrigger16(),
        17 => new NavigationTrigger17(),
        18 => new NavigationTrigger18(),
        19 => new NavigationTrigger19(),
        20 => new NavigationTrigger20(),
        21 => new NavigationTrigger21(),
        22 => new NavigationTrigger22(),
        23 => new NavigationTrigger23(),
        24 => new NavigationTrigger24(),
        25 => new NavigationTrigger25(),
        _ => new NavigationTrigger13(cameraHandler, creatorHandler, BaitShack),
    };
}
