using Game.Data.Queries.Events;
using Game.Events.Schedule;
using Game.Framework.BackKey;
using Game.UI.Badges;
using Game.UI.Buttons;
using Game.UI.SceneParts;
using Game.UI.Busy;
using Game.UI.Widgets;

namespace Game.Events.EventTask;

/// <summary>
/// The event menu: a tab for each event that runs now. A tab loads its event's scene beside the menu, and the menu
/// keeps at most one of them loaded. An event that closes itself closes the menu with it, as the menu's back arrow
/// does, so that the tabs never stand over an empty town that has lost its buttons.
/// </summary>
public sealed class NewEventMain : Component
{
    public const string Blackboard = "d0";

    static readonly TextId GiftCaption = new(4170);
    static readonly TextId WheelCaption = new(4171);
    static readonly TextId TasksCaption = new(4333);
    static readonly TextId FestivalCaption = new(7418);
    static readonly TextId CodeCaption = new(4201);

    static readonly TextId WheelNewsCaption = new(4196);

    /// <summary>
    /// The tabs, each with its scene and its schedule. Posters have no schedule of their own, and show whenever the menu
    /// does. Each tab is named for what it opens, so that a player who knows no screen tells them apart.
    /// </summary>
    static readonly (string Name, TextId Caption, string Icon, EScene Scene, int Schedule)[] Tabs =
    [
        ("WheelNews", WheelNewsCaption, "ui/megaphone", EScene.EventPosterScene_3, 0),
        ("Gifts", GiftCaption, "ui/gift", EScene.EventLoginGiftScene2, 2),
        ("Wheel", WheelCaption, "ui/pinwheel", EScene.SpinScene1, 1),
        ("Tasks", TasksCaption, "ui/tasks", EScene.EventPosterScene_1, 0),
        ("Festival", FestivalCaption, "ui/flag", EScene.EventTaskScene, Tasks.EventTaskMain.FestivalEvent),
        ("Code", CodeCaption, "ui/key", EScene.EventPosterScene_2, 0),
    ];

    EventScheduleMenuDisplay eventScheduleMenuDisplay = null!;

    /// <summary>Events the menu unloads itself on the way to another tab, whose going is no reason to close.</summary>
    readonly List<string> leaving = [];

    /// <summary>Pages that were still on their way when another tab was chosen: each goes as soon as it has come.</summary>
    readonly HashSet<EScene> superseded = [];

    bool opened;
    bool closing;

    public required Button btnClose { get; init; }
    public required UISelectGroup selectGroup { get; init; }
    public required LoadingComponent loadingComponent { get; init; }

    public EScene currentScene { get; private set; }

    /// <summary>Opens the menu turned to the tab of that scene.</summary>
    public static void Open(EScene tab) => LoadingSceneManager.Instance.ChangeScene(
        EScene.EventMenuScene, SceneMode.Additive, new Dictionary<string, object> { [Blackboard] = tab });

    [Scene(EScene.EventMenuScene)]
    static Node Build()
    {
        var tabs = Tabs.Select((tab, position) =>
        {
            var entity = UISelectButtonEntity.WithFaces(position, chosen => TabFace(tab.Caption, tab.Icon, chosen));
            entity.Node.Named(tab.Name).With(
                new EventMenuTag { sceneName = tab.Scene },
                new NewEventScheduleVisible { eventScheduleId = tab.Schedule, forceDisplay = tab.Schedule == 0 });
            return entity;
        }).ToList();
        var group = Ui.Column(tabs.Select(tab => tab.Node)).Named("Tabs").Gap(8)
            .Add(new UISelectGroup { Buttons = tabs });
        var close = Ui.RoundButton("ui/back", Tone.Sea, 64).Named("Close");
        var loading = LoadingComponent.Build();
        var strip = Ui.Column(close, group.Node).Gap(Theme.WideGap).Width(110).Pin(Anchor.Left, 64);

        // The tabs stand above the event's own window, whose shade would otherwise stop the pointer. The town's shade
        // lies below the menu, and the town's buttons, which the strip would cover, go while it is open.
        var tabsCanvas = Ui.Canvas(Depth.Screen + 5, strip, loading.Node.At(Anchor.Center)).Named("EventTabs");
        return Ui.Canvas(Depth.Screen - 2, tabsCanvas.Node).Node.Named("EventMenu")
            .With(new SceneSettingController { sortOrder = Depth.Screen - 3 })
            .With(new GameEventMain(), new NewEventMain { btnClose = close, selectGroup = group, loadingComponent = loading });
    }

    static Node TabFace(string caption, string icon, bool chosen) => Ui.Shape(
            chosen ? Theme.Plate(Tone.Gold, 18) : Theme.Key(Tone.Sea, 18),
            Ui.Column(Ui.Icon(icon, 42), Ui.Label(caption, TextStyle.SmallOutlined with { Size = 16 })).Gap(2))
        .Named(chosen ? "On" : "Off").Pad(6, 6).Size(104, 88);

    protected override void OnCreate() => LoadingSceneManager.Instance.OnCompleted += OnSceneLoaded;

    protected override void OnStart()
    {
        loadingComponent.Show();
        selectGroup.onSelect = OnSelect;

        // The tab group takes no click on the tab it counts as chosen, which before any choice is the first.
        foreach (var tab in selectGroup.Buttons)
            tab.Button.Clicked += () =>
            {
                if (currentScene == EScene.None)
                    selectGroup.SetTag(tab.Id);
            };
        LoadingSceneManager.Instance.OnUnloadCompleted += OnUnloaded;
        btnClose.Clicked += OnClose;
        CustomEscapeManager.Existing?.Register(Node, OnClose, purge: false);
        GameRedPointSystem.Existing?.DoUpdate();
        var tables = FileManager.Instance;
        eventScheduleMenuDisplay = new EventScheduleMenuDisplay(
            tables.GetDataController<EventNewScheduleController>(), tables.GetDataController<EventScheduleController>(), selectGroup);
        eventScheduleMenuDisplay.Init();
    }

    protected override void OnDestroy()
    {
        CustomEscapeManager.Existing?.Unregister(Node);
        LoadingSceneManager.Existing?.OnCompleted -= OnSceneLoaded;
        LoadingSceneManager.Existing?.OnUnloadCompleted -= OnUnloaded;
    }

    /// <summary>An event that closed itself, by its close button or the back key, leaves nothing beside the tabs.</summary>
    void OnUnloaded(Scene scene)
    {
        if (leaving.Remove(scene.Name) || closing || scene.Name != currentScene.ToString())
            return;
        currentScene = EScene.None;
        OnClose();
    }

    void OnSceneLoaded(EScene scene, Dictionary<string, object>? blackboard)
    {
        if (scene == EScene.EventMenuScene && !opened)
        {
            opened = true;
            DefaultSelect((EScene)blackboard![Blackboard]);
            loadingComponent.Hide();
            return;
        }

        // A page that comes after the player has moved on, or after the menu was closed, would stand beside the tabs
        // of another event, or over the town without any tabs.
        if (closing && scene == currentScene)
            Close();
        else if (superseded.Remove(scene) && scene != currentScene)
            Unload(scene);
    }

    /// <summary>Chooses the tab of the scene asked for. A menu asked for a scene it lacks opens on no event.</summary>
    void DefaultSelect(EScene scene)
    {
        if (!Turn(scene))
            selectGroup.UnSelectAll();
    }

    /// <summary>Turns to the tab of a scene, if the menu shows one; a poster that leads to an event of the menu uses it.</summary>
    public bool Turn(EScene scene)
    {
        var chosen = selectGroup.Buttons
            .Where(tab => tab.Active && tab.Node.Active && tab.Node.Scale != Vector2.Zero)
            .FirstOrDefault(tab => tab.Node.Get<EventMenuTag>().sceneName == scene);
        if (chosen is not null)
            selectGroup.SetTag(chosen.Id);
        return chosen is not null;
    }

    void OnSelect(int position)
    {
        if (currentScene != EScene.None)
        {
            if (LoadingSceneManager.Instance.IsLoading(currentScene))
                superseded.Add(currentScene);
            Unload(currentScene);
        }
        var scene = selectGroup.Buttons[position].Node.Get<EventMenuTag>().sceneName;
        superseded.Remove(scene);

        // A page that the menu has only just let go still stands until the next frame, and the loader would take a
        // request for it for one that has been met already.
        var going = leaving.Contains(scene.ToString()) && !LoadingSceneManager.Instance.IsLoading(scene);
        currentScene = scene;
        if (going)
            LoadingSceneManager.Instance.ChangeSceneAndLock(scene, SceneMode.Additive, callback: null, forceUpdate: true);
        else
            LoadingSceneManager.Instance.ChangeScene(scene, SceneMode.Additive);
        eventScheduleMenuDisplay.DoUpdate(position);
    }

    void Unload(EScene scene)
    {
        if (LoadingSceneManager.Instance.Contains(scene))
            leaving.Add(scene.ToString());
        LoadingSceneManager.Instance.UnloadScene(scene);
    }

    /// <summary>A page still on its way keeps the menu until it has come, and then both go.</summary>
    void OnClose()
    {
        if (closing)
            return;
        closing = true;
        if (currentScene == EScene.None || !LoadingSceneManager.Instance.IsLoading(currentScene))
            Close();
    }

    void Close()
    {
        if (currentScene != EScene.None)
            LoadingSceneManager.Instance.UnloadScene(currentScene);
        LoadingSceneManager.Instance.UnloadScene(EScene.EventMenuScene);
    }
}
