/*
 * Carries the player from one map scene to another by way of the tunnel scene. Changed shows the
 * panel and, after a delay, loads the tunnel; when the scene manager reports it loaded,
 * OnCompleted opens the next map and unloads the old one. A local function then waits for the next
 * map and unloads the tunnel. DoStart has to supply the manager before Changed is called.
 */
namespace Game.Minigames.WorldTravel;

/// <summary>
/// Moves the tour to the next map: a while on this panel, then the tunnel, then the next map, which replaces this one.
/// </summary>
public sealed class NextMapTransitionPanel : Engine.Core.Component
{
    static readonly TextId Caption = new(6354);
    static readonly TextId Sailing = new(6355);

    LoadingSceneManager? loadingSceneManager;
    EScene previousScene;
    EScene nextScene;

    /// <summary>
    /// Build passes its own default of 3, so the 5 here holds only for a panel made without Build.
    /// </summary>
    public float duration { get; init; } = 5;
    public EScene middlewareScene { get; init; } = EScene.TunnelScene;

    public static NextMapTransitionPanel Build(float duration = 3)
    {
        var body = Ui.Column(
                Ui.Icon("worldtour/boat", 150).Named("Boat"), Ui.Label(Caption, TextStyle.Title with { Size = 40 }),
                Ui.Label(Sailing, TextStyle.Outlined))
            .Gap(Theme.Gap).Centered().At(Anchor.Center);
        var node = Ui.Stack(body).Named("NextMap").On(new ShapeStyle(Color.Parse("#1d5f8f"), 28)).Float();
        return node.Add(new NextMapTransitionPanel { duration = duration });
    }

    protected override void OnStart()
    {
        Node.Active = false;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoStart(LoadingSceneManager manager)
    {
        // Runs on each open reply; detaching first keeps one subscription, so a finished load is
        // handled once.
        if (loadingSceneManager is not null)
            loadingSceneManager.OnCompleted -= OnCompleted;
        loadingSceneManager = manager;
        manager.OnCompleted += OnCompleted;
    }

    protected override void OnDestroy()
    {
        // The manager would otherwise go on calling a panel whose scene has been unloaded.
        if (loadingSceneManager is not null)
            loadingSceneManager.OnCompleted -= OnCompleted;
    }

    public void Changed(EScene next)
    {
        nextScene = next;
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        Node.Children[0].TweenScale(1, .4f).From(.5f).Ease(Ease.OutBack);
        // Read before the tunnel is requested, while the map to be unloaded later is still the
        // current scene.
        previousScene = loadingSceneManager!.GetCurrentScene();
        After(duration, () => loadingSceneManager.ChangeScene(middlewareScene, SceneMode.Additive, curtain: LoadingCurtain.EId.Id1));
    }

    public void OnCompleted(EScene e, Dictionary<string, object>? blackboard)
    {
        if (e == middlewareScene)
        {
            // This panel goes with the map it stands on, so the tunnel's own unloading must not wait for it.
            var manager = loadingSceneManager!;
            var (tunnel, next) = (middlewareScene, nextScene);
            void UnloadTunnel(EScene loaded, Dictionary<string, object>? _)
            {
                // Other scenes may finish loading in between; the function stays subscribed until
                // the awaited map arrives.
                if (loaded != next)
                    return;
                manager.OnCompleted -= UnloadTunnel;
                manager.UnloadScene(tunnel);
            }

            // Subscribed before the next map is requested, so that its completion cannot be
            // missed.
            manager.OnCompleted += UnloadTunnel;
            WorldTravelMain.DoOpen(next);
            manager.UnloadScene(previousScene);
        }
        else if (e == nextScene)
            Node.Active = false;
    }

    /// <summary>The passage between two maps: a dark sea with bubbles rising.</summary>
    [Scene(EScene.TunnelScene)]
    static Node BuildTunnel()
    {
        // Position and size follow from the index: bubble 11 is 18 + 3 * 10 = 48 wide and stands
        // at x 1050 and y 40 + 407 % 400 = 47.
        var bubbles = Enumerable.Range(0, 14).Select(index =>
            Ui.Shape(new ShapeStyle(Color.White.WithAlpha(.25f), 99)).Size(18 + index % 4 * 10)
                .At(Anchor.BottomLeft, 60 + index * 90, 40 + index * 37 % 400).Named($"Bubble{index}"));
        var caption = Ui.Label(Sailing, TextStyle.Title).Named("Sailing").At(Anchor.Center);
        return Ui.Canvas(Depth.Popup, Ui.Stack([.. bubbles, caption]).Named("Tunnel").On(new ShapeStyle(Color.Parse("#0c3458"), 0))).Node;
    }
}
