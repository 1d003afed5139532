/*
 * Previews a fish and its advanced form on two boards. The component listens for completed scene
 * loads from OnCreate to OnDestroy, and OnOpen takes the goods id from the blackboard that comes
 * with the load. From this one id it derives the advanced id and fills both boards.
 */
using Game.UI.SceneParts;

namespace Game.Fish.Evolution;

/// <summary>A fish beside its advanced form. It is opened with the fish's goods id under <see cref="GoodsKey"/>.</summary>
public sealed class EvolutionMain : Component
{
    /// <summary>
    /// The opener has to store the id under this key as an int.
    /// </summary>
    public const string GoodsKey = "d0";

    static readonly TextId Title = new(3812);
    static readonly TextId BeforeCaption = new(3818);
    static readonly TextId AfterCaption = new(3819);

    public required EvolutionBoard beforeBoard { get; init; }
    public required EvolutionBoard afterBoard { get; init; }
    public required Button btnClose { get; init; }

    [Scene(EScene.EvolutionScene)]
    static Node Build()
    {
        var before = EvolutionBoard.Build("Before", BeforeCaption, "ui/water");
        var after = EvolutionBoard.Build("After", AfterCaption, "ui/water");
        var page = Ui.Row(before.Node, Ui.Icon("ui/right", 56), after.Node).Gap(Theme.WideGap).Centered();
        var frame = FeatureFrame.Build(EScene.EvolutionScene, Title, page, Depth.Popup).Named("Evolution");
        return frame.With(new EvolutionMain { beforeBoard = before, afterBoard = after, btnClose = frame.Window.Close });
    }

    public void OnOpen(EScene scene, Dictionary<string, object>? blackboard)
    {
        // A missing blackboard, a missing key and a value of another type all end here, leaving
        // the boards untouched.
        if (blackboard?.GetValueOrDefault(GoodsKey) is not int goodsId)
            return;
        afterBoard.Attach(GoodsConverter.ConvertGoodsFishIdToAdvanceGoodsId(goodsId));
        beforeBoard.Attach(goodsId);
    }

    public void DoUpdate(int goodsId, EvolutionBoard board) => board.Attach(goodsId);

    protected override void OnCreate()
    {
        LoadingSceneManager.Instance.OnCompleted += OnOpen;
        // The close button is the frame's, and so is the back key.
        Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.EvolutionScene);
    }

    /// <summary>
    /// Unsubscribing stops the manager, which may outlive this component, from calling OnOpen on
    /// it; without a manager there is nothing to undo.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnOpen;
}
