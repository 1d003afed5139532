/*
 * Shows a single fish in a popup and plays its solo move on request. Open passes the goods id on
 * the blackboard; when the load completes, OnLoadCompleted clones the figure for that id into the
 * dummy node and starts it swimming. The play button switches the clip to the solo animation, and
 * the clip's done event brings it back to swimming. The clip field links these steps and stays
 * null until a fish has been placed.
 */
using Game.Fish;
using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.UI.SceneParts;

namespace Game.Heroes.Solo;

/// <summary>One fish, large, swimming on the spot; the play button has it show its solo move once.</summary>
public sealed class SoloMain : Component
{
    public const string GoodsKey = "gid";

    const float FigureSide = 320;
    const float FigureScale = 2;

    static readonly TextId Title = new(3801);
    static readonly TextId Play = new(3802);

    public required Node dummy { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnPlay { get; init; }

    /// <summary>
    /// The name of this value is used as the animation name, so the figure needs an animation
    /// called the same.
    /// </summary>
    public EFishState soloStateName { get; init; } = EFishState.Solo;

    public CustomUIMovieClip? _mc { get; private set; }

    public static void Open(int goodsId) =>
        LoadingSceneManager.Instance.ChangeScene(
            EScene.SoloScene, SceneMode.Additive, new Dictionary<string, object> { [GoodsKey] = goodsId });

    [Scene(EScene.SoloScene)]
    static Node Build()
    {
        // An empty square that gives the figure its parent and place; the fish itself is only
        // known after the load.
        var dummy = new Node("Dummy").Size(FigureSide);
        var play = Ui.Button(Play, Tone.Confirm).Named("Play");
        var stage = Ui.Stack(Ui.Backdrop("ui/water"), dummy).Named("Stage").Size(FigureSide + 120, FigureSide);
        var page = Ui.Column(stage, Ui.Row(Ui.Spacer(), play, Ui.Spacer())).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.SoloScene, Title, page, Depth.Popup).Named("Solo");
        return frame.With(new SoloMain { dummy = dummy, btnClose = frame.Window.Close, btnPlay = play });
    }

    protected override void OnCreate()
    {
        // Subscribed at creation so that the completion of the load, which carries the goods id,
        // isn't missed.
        LoadingSceneManager.Instance.OnCompleted += OnLoadCompleted;
        btnPlay.Clicked += OnPlay;
    }

    // The close button is the frame's, and so is the back key.
    protected override void OnStart() => Node.Get<FeatureFrame>().OnClose = () => LoadingSceneManager.Instance.UnloadScene(EScene.SoloScene);

    /// <summary>
    /// Covers a scene closed before its load completed. If the handler was already removed,
    /// removing it again has no effect.
    /// </summary>
    protected override void OnDestroy() => LoadingSceneManager.Existing?.OnCompleted -= OnLoadCompleted;

    /// <summary>Shows the fish of the first load that completes, which is this scene's own.</summary>
    public void OnLoadCompleted(EScene scene, Dictionary<string, object>? blackboard)
    {
        // One fish is shown per scene, so the handler leaves after its first call; staying would
        // add another figure for later loads.
        LoadingSceneManager.Instance.OnCompleted -= OnLoadCompleted;
        if (blackboard?.GetValueOrDefault(GoodsKey) is not int goodsId)
            return;

        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        // A figure that brings its own clip keeps it, and one without gets a new one, so the play
        // button works on either.
        _mc = figure.Find<CustomUIMovieClip>() ?? figure.Add(new CustomUIMovieClip());
        _mc.SetAnimation(nameof(EFishState.Swim), loop: true);
        figure.SetParent(dummy);
        // Position and scale are set after the figure has its new parent, so they count from the
        // dummy's own place.
        figure.LocalPosition = Vector3.Zero;
        figure.Scale = new Vector2(FigureScale);
    }

    public void OnPlay()
    {
        // The button can be pressed before the fish has arrived, or when no goods id came.
        if (_mc is null)
            return;
        _mc.SetAnimation(soloStateName.ToString(), loop: false);
        // Removing before adding keeps a single subscription when the button is pressed again
        // during the move; the second press just starts the move over.
        _mc.OnAnimationOnceDone -= OnNext;
        _mc.OnAnimationOnceDone += OnNext;
    }

    public void OnNext(string name)
    {
        // The handler leaves before the swim begins, so it answers for one solo move only and each
        // press subscribes anew.
        _mc!.OnAnimationOnceDone -= OnNext;
        _mc.SetAnimation(nameof(EFishState.Swim), loop: true);
    }
}
