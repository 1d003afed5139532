/*
 * Decides which game tabs the hub shows and swaps the game scene when another tab is chosen.
 * OnStart first lets DetectActive hide the tabs whose schedule is closed and collect the rest,
 * then hooks up the callbacks and picks a default tab. OnSelect loads the chosen scene beside the
 * hub and unloads the one before. CurrentSelectScene ties these together: Exit uses it to close
 * the running game, and OnUnload clears it when that game closes by itself.
 */
using Game.Framework.Timers;
using Game.Data.Queries.Racing;
using Game.UI.Widgets;

namespace Game.Minigames.Hub;

/// <summary>
/// The hub's tabs: those whose schedule is open when the hub opens are shown, and choosing one opens its game over the
/// hub in place of the one shown before.
/// </summary>
public sealed class MinGameMainHandler : Component
{
    readonly List<MiniGameSelectTab> gameSelectTabs = [];
    MiniGameScheduleController? miniGameScheduleController;

    public required Node content { get; init; }
    public required UISelectGroup menuSelector { get; init; }
    public required Button btnExit { get; init; }

    public EScene CurrentSelectScene { get; private set; }

    public IReadOnlyList<MiniGameSelectTab> Visible => gameSelectTabs;

    protected override void OnCreate() => miniGameScheduleController = FileManager.Instance.GetDataController<MiniGameScheduleController>();

    protected override void OnStart()
    {
        DetectActive();
        btnExit.Clicked += Exit;
        menuSelector.onSelect = OnSelect;
        LoadingSceneManager.Instance.OnUnload += OnUnload;
        UpdateDefaultSelect();
    }

    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnUnload -= OnUnload;

    public void Exit()
    {
        LoadingSceneManager.Instance.UnloadScene(EScene.MiniGameSelectorScene);
        if (CurrentSelectScene != EScene.None)
            LoadingSceneManager.Instance.UnloadScene(CurrentSelectScene);
    }

    public void DetectActive()
    {
        var open = miniGameScheduleController!.Get(GameTimeManager.Instance.GetServerTotalSeconds());
        // The active children are copied to an array before any is switched off. Open tabs are
        // added to gameSelectTabs without clearing it, so this is meant to run once per hub.
        foreach (var child in content.Children.Where(child => child.Active).ToArray())
        {
            var tab = child.Get<MiniGameSelectTab>();
            child.Active = open.ContainsKey(tab.GetScheduleId());
            if (child.Active)
                gameSelectTabs.Add(tab);
        }
    }

    public void UpdateDefaultSelect()
    {
        if (gameSelectTabs.FirstOrDefault(tab => tab.Node.Active) is { } first && first.GetId() < menuSelector.Max())
            menuSelector.SetTag(first.GetId());
    }

    public void OnSelect(int tabId)
    {
        if (gameSelectTabs.FirstOrDefault(tab => tab.GetId() == tabId) is not { } tab)
            return;
        var shown = CurrentSelectScene;
        // Set before the old scene is unloaded, so that OnUnload no longer takes the closing scene
        // for the current one. Otherwise a change from MiniGame1Scene to MiniGame3Scene would
        // release the tab just chosen.
        CurrentSelectScene = tab.eScene;
        LoadingSceneManager.Instance.ChangeScene(tab.eScene, SceneMode.Additive);
        if (shown != EScene.None && shown != tab.eScene)
            LoadingSceneManager.Instance.UnloadScene(shown);
    }

    /// <summary>A game that closes by itself leaves the hub, whose tab for it may then be chosen again.</summary>
    void OnUnload(EScene scene, int _)
    {
        if (scene != CurrentSelectScene)
            return;
        CurrentSelectScene = EScene.None;
        menuSelector.Release();
    }
}
