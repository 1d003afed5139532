using Game.Data.Queries.Dialogs;
using Game.Net.Dispatch;
using Game.Tasks.Story;
using Game.User.Guidance;

namespace Game.Tasks.Tutorial;

/// <summary>
/// Plays a chapter scene's story for the tutorial: it starts the story once its pages are in, hands the control that
/// a line names to the overlay, lets a tap on that control advance it, and at its end asks the director for the next
/// chapter. While a line points at a control the story lets the pointer through and keeps its board clear of the
/// control. A build that the server turns down takes the story back to where the player set out to build, so that the
/// chapter never goes on about a building that does not stand. In a hero's story it offers a skip button and closes the scene at the end; a chapter that ends with no
/// tutorial running closes itself.
/// </summary>
public sealed class NoviceGuideStoryController : Component
{
    const float BoardRoom = 238 + StoryScene.BoardMargin;

    /// <summary>Raised, the boards stand this much lower, so that a name plate keeps below the town's currency counters.</summary>
    const float CountersRoom = 30;

    readonly Queue<Action> actions = new();
    readonly List<Rect> buttonAreas = [];
    readonly List<Button> buttons = [];
    NoviceGuideMainHandler? noviceGuideMainHandler;
    NoviceGuideSystem? guideSystem;
    bool pointing;

    /// <summary>
    /// A build that the story has moved past and the server has not answered yet: the tutorial's place on the server
    /// when it was asked for, and the first line of the steps that led to it.
    /// </summary>
    (int ScriptId, int From)? awaitedBuild;

    public required StoryDirector storyDirector { get; init; }

    public required Button btnSkip { get; init; }

    /// <summary>Lets the pointer through the whole story while a line points at a control.</summary>
    public required TintGroup pointer { get; init; }

    /// <summary>The boards, which move to the top while the control pointed at lies low on the screen.</summary>
    public required Node boards { get; init; }

    public bool autoClose { get; set; }

    public IReadOnlyList<string> autoSkipPrefixName { get; init; } = ["DramaStory_3"];

    protected override void OnStart()
    {
        noviceGuideMainHandler = NoviceGuideMainHandler.Find();
        guideSystem = NoviceGuideSystem.Find();
        storyDirector.DoStart(FileManager.Instance.GetManager<DialogScriptService>());
        storyDirector.onGuideName = OnUpdateGuideName;
        storyDirector.OnOnNextChapter += OnNextChapter;
        if (noviceGuideMainHandler is not null)
            noviceGuideMainHandler.onRunNextScript = OnRunNextScript;
        actions.Enqueue(storyDirector.Play);
        ExtensionProxy.Register(OnCommand);

        btnSkip.Node.Active = false;
        var top = Scenes.Loaded is [.., var last] ? last.Name : "";
        if (autoSkipPrefixName.Any(prefix => top.StartsWith(prefix, StringComparison.Ordinal)))
            autoClose = true;
        if (autoClose)
        {
            btnSkip.Node.Active = true;
            btnSkip.Clicked += OnNextChapter;
        }
    }

    protected override void OnUpdate()
    {
        if (actions.Count > 0 && storyDirector.IsLoadDone())
            actions.Dequeue()();
        Dock();
        TurnPlates();
    }

    /// <summary>
    /// The boards stand at the bottom, unless they would hide more there than at the top of the control pointed at, or,
    /// when that is all the same, of the window that holds it, its title included.
    /// </summary>
    void Dock()
    {
        var top = Screen.Height - BoardRoom - CountersRoom;
        var up = pointing && guideSystem?.Target is { } control && GuideUtils.ScreenRectOf(control) is { } target
            && HidesLessAtTop(top, target, control.FindAbove<Window>() is { } window
                ? window.Panel.Box.WorldBounds.Union(window.Title.Node.Box.WorldBounds)
                : null);
        boards.LocalPosition = new Vector3(0, up ? top : 0, 0);
    }

    /// <summary>
    /// A name plate that would lie over a button of the window on show keeps to the other corner of its board, if no
    /// button lies there. The boards are docked first, by where the plates stand at their own corners.
    /// </summary>
    void TurnPlates()
    {
        // This runs every frame of the story, so it makes no garbage.
        List<Rect>? areas = null;
        for (var index = 0; index < boards.Children.Count; index++)
        {
            var board = boards.Children[index];
            if (!board.IsShown)
                continue;
            var panel = board.Child("Panel");
            var plate = panel.Child("NamePlate");
            var own = OwnPlace(plate);
            var across = panel.Box.WorldBounds.X + panel.Box.WorldBounds.Right - own.Right - own.X;
            areas ??= ButtonsOnShow();
            var turned = Covers(areas, own) && !Covers(areas, own.Shifted(across, 0));
            plate.LocalPosition = plate.LocalPosition with { X = turned ? across : 0 };
        }
    }

    /// <summary>Where a name plate lies at its own corner.</summary>
    static Rect OwnPlace(Node plate) => plate.Box.WorldBounds.Shifted(-plate.LocalPosition.X, 0);

    /// <summary>Where the buttons of the newest window under the story lie.</summary>
    List<Rect> ButtonsOnShow()
    {
        buttonAreas.Clear();
        for (var index = Scenes.Loaded.Count - 1; index >= 0; index--)
        {
            var scene = Scenes.Loaded[index];
            if (scene == Node.Scene || scene.Root.FindBelow<Window>() is not { } window)
                continue;
            buttons.Clear();
            window.Node.FindAllBelow(buttons);
            foreach (var button in buttons)
            {
                if (button.Node.IsShown)
                    buttonAreas.Add(button.Node.Box.WorldBounds);
            }

            buttons.Clear();
            break;
        }

        return buttonAreas;
    }

    static bool Covers(List<Rect> buttons, Rect area)
    {
        foreach (var button in buttons)
        {
            if (area.Intersection(button) is { Width: > 0, Height: > 0 })
                return true;
        }

        return false;
    }

    bool HidesLessAtTop(float top, Rect target, Rect? window)
    {
        var (low, high) = (Hidden(0, target), Hidden(top, target));
        if (low != high)
            return high < low;
        return window is { } area && Hidden(top, area) < Hidden(0, area);
    }

    /// <summary>
    /// How much of an area the board on show and its name plate, at its own corner, would hide with the boards raised so
    /// high.
    /// </summary>
    float Hidden(float height, Rect under)
    {
        var shift = height - boards.LocalPosition.Y;
        var hidden = 0d;
        for (var index = 0; index < boards.Children.Count; index++)
        {
            var board = boards.Children[index];
            if (!board.IsShown)
                continue;
            var panel = board.Child("Panel");
            hidden += Cut(panel.Box.WorldBounds.Shifted(0, shift), under);
            hidden += Cut(OwnPlace(panel.Child("NamePlate")).Shifted(0, shift), under);
        }

        return (float)hidden;
    }

    static float Cut(Rect area, Rect under)
    {
        var cut = area.Intersection(under);
        return cut.Width * cut.Height;
    }

    void Point(bool on)
    {
        pointing = on;
        pointer.Hittable = !on;
    }

    protected override void OnDestroy()
    {
        storyDirector.OnOnNextChapter -= OnNextChapter;
        ExtensionProxy.Unregister(OnCommand);
    }

    /// <summary>A line that names a control for the overlay to point at; "n" names none.</summary>
    void OnUpdateGuideName(string name)
    {
        if (name == StoryConstants.EmptyStr)
            return;
        if (!Enum.TryParse<NoviceEventName>(name, out var step) || !Enum.IsDefined(step))
        {
            Log.Error($"A story line names no guide step: {name}");
            return;
        }

        guideSystem?.Play(step);
        Point(guideSystem is not null);
        Log.Info($"NoviceGuideStoryController::OnUpdateGuideName name:{name}");
    }

    void OnRunNextScript()
    {
        Log.Info("NoviceGuideStoryController::OnRunNextScript start");
        if (noviceGuideMainHandler is not { Running: true })
            return;
        guideSystem?.HideNoviceGuideSystem();
        Point(false);
        awaitedBuild = BuildAskedFor() ?? awaitedBuild;
        storyDirector.OnPlayNextScript();
        Log.Info("NoviceGuideStoryController::OnRunNextScript end");
    }

    /// <summary>What to go back to if the build that the line on show asks for is turned down.</summary>
    (int ScriptId, int From)? BuildAskedFor()
    {
        var lines = storyDirector.Lines;
        var at = storyDirector.currentScript;
        if (at >= lines.Count || lines[at].GuideName != nameof(NoviceEventName.BuildBtnYes) || TutorialRecord() is not { } record)
            return null;

        // The steps that lead to the build follow one another, each pointing at a control.
        var from = at;
        while (from > 0 && lines[from - 1].GuideName != StoryConstants.EmptyStr)
            from--;
        return (record.ScriptId, from);
    }

    static PlayerNoviceGuideObject? TutorialRecord() =>
        Player.Exists ? Player.Instance.Get<PlayerNoviceGuideRecord>().GetByNinId(Player.Instance.NinId) : null;

    /// <summary>
    /// The server answers a build with the building, or turns it down with a message alone, having kept nothing of it,
    /// not even the tutorial's step: the story then goes back to the steps of the build, and the player may try again.
    /// </summary>
    void OnCommand(ProtoCmd cmd)
    {
        if (awaitedBuild is not { } build)
            return;
        if (cmd.Extension == StoreExtension.Code && cmd.Action == StoreExtension.ACTION_STORE_BUY_BUILDING)
        {
            awaitedBuild = null;
            return;
        }

        if (cmd.Extension != ServerMessageExtension.Code)
            return;
        awaitedBuild = null;
        if (TutorialRecord()?.ScriptId != build.ScriptId || noviceGuideMainHandler is not { Running: true })
            return;
        Log.Info("The build was turned down: the tutorial goes back to its steps.");
        guideSystem?.HideNoviceGuideSystem();
        Point(false);
        storyDirector.PlayFrom(build.From);
    }

    void OnNextChapter()
    {
        awaitedBuild = null;
        if (autoClose && Scenes.Loaded is [.., var top] && Enum.TryParse<EScene>(top.Name, out var scene))
            LoadingSceneManager.Instance.UnloadScene(scene);
        if (noviceGuideMainHandler is not { Running: true } director)
        {
            CloseOwnScene();
            return;
        }

        storyDirector.DoReset();
        director.onNextScene?.Invoke(storyDirector.currentChapter.Level, storyDirector.currentChapter.ChapterId);
    }

    /// <summary>
    /// A chapter that no running tutorial will follow, such as one that a later level's chapter opened over and
    /// outlived, closes itself: otherwise its tap would lead nowhere and hide the town for good.
    /// </summary>
    void CloseOwnScene()
    {
        if (autoClose || Node.Scene is not { } own || !Enum.TryParse<EScene>(own.Name, out var scene))
            return;
        if (LoadingSceneManager.Instance.Contains(scene))
            LoadingSceneManager.Instance.UnloadScene(scene);
    }
}
