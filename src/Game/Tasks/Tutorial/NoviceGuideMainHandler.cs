using Game.Data.Queries.Dialogs;
using Game.Framework.CameraControl;
using Game.Net.Dispatch;
using Game.Town.Creation;
using Game.Town.Hud;
using Game.Town.Root;
using Game.Tasks.Tutorial.Steps;
using Game.User.Guidance;

namespace Game.Tasks.Tutorial;

/// <summary>
/// Decides when a story chapter is due: the scripted tutorial of a new player once the town stands, and the chapter of
/// each new level that has one, after the command that brought the level.
/// </summary>
public sealed class NoviceGuideMainHandler : Component
{
    const int FirstAquarium = 101000001;

    GameNavigationSystem navigationSystem = null!;
    DialogScriptService dialogScriptService = null!;
    int level;
    bool started;

    /// <summary>A level with a chapter, reached while a newcomer's chapter ran.</summary>
    int deferredLevel;

    /// <summary>Advances the open chapter by one line; the chapter's story controller sets it.</summary>
    public Action? onRunNextScript { get; set; }

    /// <summary>For a step that does not advance the story. Nothing sets it.</summary>
    public Action? onClick { get; set; }

    public Action<int, int>? onOpenScene { get; set; }

    public Action<int, int>? onNextScene { get; set; }

    public required PanZoomCameraHandler cameraHandler { get; init; }

    public required BuildingCreatorHandler creatorHandler { get; init; }

    public required NoviceChapterController chapterController { get; init; }

    public required GameInterface gameInterface { get; init; }

    /// <summary>The level whose last chapter ends the newcomer's tutorial.</summary>
    public int newbieLevel { get; init; } = 12;

    /// <summary>A chapter is open.</summary>
    public bool Running { get; private set; }

    public static Node Build(PanZoomCameraHandler camera, BuildingCreatorHandler buildings, GameInterface gameInterface)
    {
        var node = new Node("NoviceGuide", NoviceGuideSystem.Build()).Tagged(nameof(GameTags.NoviceGuideMainHandler));
        var chapters = node.Add(new NoviceChapterController());
        var director = node.Add(new NoviceGuideMainHandler
        {
            cameraHandler = camera,
            creatorHandler = buildings,
            chapterController = chapters,
            gameInterface = gameInterface,
        });
        chapters.handler = director;
        return node;
    }

    public static NoviceGuideMainHandler? Find() =>
        Scenes.FindByTag(nameof(GameTags.NoviceGuideMainHandler))?.Find<NoviceGuideMainHandler>();

    /// <summary>Shows a tutorial-only object while the tutorial runs, and says whether it does.</summary>
    public static bool InspectTutorialMode(Node node)
    {
        var tutorial = Player.Instance.IsTutorial();
        node.Active = tutorial;
        return tutorial;
    }

    /// <summary>Called once the town's buildings stand, before the town says that the game has started.</summary>
    public void DoStart()
    {
        if (started)
            return;
        started = true;
        dialogScriptService = FileManager.Instance.GetManager<DialogScriptService>();
        navigationSystem = new GameNavigationSystem(this, cameraHandler, creatorHandler, dialogScriptService);
        level = Player.Instance.GetLevel();
        ExtensionProxy.Register(OnUpdateRecord);
        gameInterface.onCompleted += OnGameStart;
        chapterController.OnChapterIsOver = OnChapterIsOver;
        GuideEntering(FirstAquarium, NoviceEventName.BuildingInto10101, EScene.AquariumScene);
    }

    /// <summary>
    /// A building that the tutorial asks the player to go into: the shade leaves the building free, and the chapter
    /// moves on once its scene has opened.
    /// </summary>
    void GuideEntering(int goodsId, NoviceEventName step, EScene scene)
    {
        if (creatorHandler.Find(goodsId) is not { } building)
            return;
        var tip = NoviceGuideTip.Over(building.EntitySceneObject);
        var guide = new Node($"Guide{goodsId}", tip);
        guide.SetParent(Node);
        var listener = guide.Add(new NoviceGuideListener { btn = building.EntitySceneObject, tips = tip, noviceEventNames = [step] });

        // The building may be anywhere on the map by then: the camera brings it into view.
        listener.onReceive = _ => cameraHandler.GoToTarget(building.EntitySceneObject, null);
        guide.Add(new NoviceGuideSceneDispatcher { scene = scene, onEnter = true, tip = tip });
    }

    protected override void OnDestroy()
    {
        ExtensionProxy.Unregister(OnUpdateRecord);
        gameInterface.onCompleted -= OnGameStart;
    }

    void OnGameStart()
    {
        gameInterface.onCompleted -= OnGameStart;
        if (Player.Instance.IsTutorial())
            ProcessTutorialEvent(Player.Instance.GetLevel());
        else
            ProcessGameModeEvent(Player.Instance.GetLevel());
    }

    void OnUpdateRecord(ProtoCmd command)
    {
        if (CurrentPlayer.Instance.IsMe())
            ProcessGameModeEvent(Player.Instance.GetLevel());
    }

    void ProcessTutorialEvent(int _)
    {
        navigationSystem.Clear();
        var record = Player.Instance.Get<PlayerNoviceGuideRecord>().GetByNinId(Player.Instance.NinId);
        navigationSystem.Complete = () => OnReceiveNavigationScript(record.ScriptId);
        navigationSystem.Execute(record);
    }

    void ProcessGameModeEvent(int reached)
    {
        if (!dialogScriptService.HasChapter(reached, 1))
            return;

        // A newcomer's chapter may be waiting for a control under its shade: a level's chapter opened over it would
        // end the run at its close and leave that step with nothing to finish it, so it plays once the chapter is over.
        if (Running && Player.Instance.IsTutorial())
        {
            deferredLevel = reached;
            return;
        }
        navigationSystem.Clear();

        // Only a level above those met so far opens its chapter: while the experience bar runs up, the player's level
        // follows it through the level before, and that level's chapter has already played.
        if (reached > level)
        {
            var first = dialogScriptService.Get(reached, 1)[0];
            navigationSystem.Complete = () => OnReceiveNavigationScript(first.Id);
            navigationSystem.Execute(first);
            Running = true;
            level = reached;
        }
    }

    void OnReceiveNavigationScript(int scriptId)
    {
        if (!dialogScriptService.ContainsById(scriptId))
            return;
        var script = dialogScriptService.Get(scriptId);
        Running = true;

        // The chapter's shade leaves free only what it points at, which would leave no way to put down a carried object.
        GameRoom.Existing?.StopEditing();
        onOpenScene?.Invoke(script.Level, script.ChapterId);
    }

    /// <summary>For a chapter that cannot be opened.</summary>
    internal void StopRunning() => Running = false;

    void OnChapterIsOver(int finished)
    {
        Running = false;
        Player.Instance.Get<PlayerNoviceGuideRecord>().GetByNinId(Player.Instance.NinId).Completed();
        if (finished == newbieLevel)
            Log.Info($"The newcomer's tutorial ends at level {finished}.");
        Player.Instance.TutorialCompleted();
        Log.Info("This tutorial was completed.");
        if (deferredLevel > 0)
        {
            var reached = deferredLevel;
            deferredLevel = 0;
            ProcessGameModeEvent(reached);
        }
    }
}
