/*
 * Opens a popup with a list of rewards, passed through the scene manager. Open puts the list on
 * the blackboard under RewardsKey and loads the scene on top of the current one. OnCreate
 * subscribes to the manager's completion event, and OnLoadCompleted takes the list out again, has
 * the controller fill the grid and sizes the scroll area to fit.
 */
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.UI.Rewards;
using Game.UI.SceneParts;

namespace Game.Heroes.Rewards;

/// <summary>The reward list that any feature opens over the current screen with <see cref="Open"/>.</summary>
public sealed class RewardMain : Component
{
    public const string RewardsKey = "rd";

    static readonly TextId Title = new(3800);

    const int Columns = 5;
    const float RowHeight = 150;
    const int MostRowsInView = 2;

    RewardController controller = null!;

    public required Node content { get; init; }
    public required Template<RewardSlot> slot { get; init; }
    public required Button btnClose { get; init; }
    public required EScene eScene { get; init; }

    public required ScrollArea scroll { get; init; }

    public static void Open(List<GoodsRewardDef> list) =>
        LoadingSceneManager.Instance.ChangeScene(
            EScene.RewardScene, SceneMode.Additive, new Dictionary<string, object> { [RewardsKey] = list });

    [Scene(EScene.RewardScene)]
    static Node Build()
    {
        var content = Ui.Grid(Columns).Gap(Theme.WideGap).Named("List");
        // One row is only the starting height; it is set again once the number of rewards is
        // known.
        var page = Ui.Scroll(content).Height(RowHeight);
        var frame = FeatureFrame.Build(EScene.RewardScene, Title, page, Depth.Popup).Sized(700).Named("Rewards");
        return frame.With(new RewardMain
        {
            scroll = page,
            content = content,
            slot = new Template<RewardSlot>(() => RewardSlot.Build()),
            btnClose = frame.Window.Close,
            eScene = EScene.RewardScene,
        });
    }

    protected override void OnCreate()
    {
        controller = new(
            content, slot, IconRepository.Instance, FileManager.Instance.GetDataController<GoodsController>());
        // The rewards aren't known yet at this point. They arrive with the completion event, so
        // the controller must exist before it is raised.
        LoadingSceneManager.Instance.OnCompleted += OnLoadCompleted;
        // The close button is the frame's, and so is the back key.
        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(eScene);
    }

    /// <summary>
    /// The manager outlives this scene, so a handler left behind would keep being called on a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnLoadCompleted;

    void OnLoadCompleted(EScene scene, Dictionary<string, object>? blackboard)
    {
        // The event is raised for other scenes too, so both the scene and the type of the value
        // are checked. A missing or differently typed list leaves the popup empty.
        if (scene != eScene || blackboard?.GetValueOrDefault(RewardsKey) is not List<GoodsRewardDef> rewards)
            return;
        controller.DoUpdate(RewardModel.Create(rewards));
        // Rounds up to whole rows: 5 rewards give 1, 6 give 2. The height is then held between one
        // and two rows, so an empty list still takes 150 and 11 rewards, which need 3 rows, take
        // 300 and scroll.
        var rows = (rewards.Count + Columns - 1) / Columns;
        scroll.Height(Math.Clamp(rows, 1, MostRowsInView) * RowHeight);
    }
}
