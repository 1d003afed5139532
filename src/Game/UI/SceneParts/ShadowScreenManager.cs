namespace Game.UI.SceneParts;

/// <summary>Freezes and dims the town behind a feature scene: a second camera takes one frame, then both cameras rest.</summary>
public sealed class ShadowScreenManager : Component
{
    public required Canvas screenCanvas;
    public required Canvas worldCanvas;
    public required Camera shadowCamera;
    public required Camera mainCamera;

    /// <summary>The shade of the loaded town, if there is one.</summary>
    public static ShadowScreenManager? Find() =>
        Scenes.FindByTag(nameof(GameTags.ShadowScreenManager))?.Find<ShadowScreenManager>();

    /// <summary>The shade for a scene that is seen through this camera.</summary>
    public static ShadowScreenManager Build(Camera mainCamera)
    {
        var screen = Ui.Canvas(Depth.Shade, Ui.Shade()).Named("ShadowScreenCanvas");
        var world = new Node("ShadowWorldCanvas", Ui.Shade()).Add(new Canvas(CanvasMode.Camera));
        var camera = new Node("ShadowCamera").Add(new Camera { IsMain = false, FreezesLastFrame = true, Enabled = false });
        screen.Enabled = world.Enabled = false;

        return new Node("ShadowScreen", screen, world, camera).Tagged(nameof(GameTags.ShadowScreenManager)).Add(
            new ShadowScreenManager
            {
                screenCanvas = screen,
                worldCanvas = world,
                shadowCamera = camera,
                mainCamera = mainCamera
            });
    }

    /// <param name="screen">The shade lies among the overlays; otherwise among the things of the town.</param>
    /// <param name="layer">The sorting layer of a shade in the town; none keeps the one it has.</param>
    public void Refresh(bool screen, int order, int? layer = null)
    {
        var shade = screen ? screenCanvas : worldCanvas;
        shade.Enabled = true;
        shade.SortingOrder = order;
        if (!screen)
            shade.SortingLayer = layer ?? shade.SortingLayer;
        Draw();
    }

    public void Draw()
    {
        shadowCamera.Layers = mainCamera.Layers;
        shadowCamera.Background = mainCamera.Background;
        shadowCamera.Enabled = true;
        After(Wait.EndOfFrame, HideMainCamera);
    }

    /// <summary>Lets the town run again.</summary>
    public void Hide()
    {
        // A freeze that is still due would leave the town frozen with nothing over it.
        StopRoutines();
        screenCanvas.Enabled = worldCanvas.Enabled = shadowCamera.Enabled = false;
        mainCamera.Enabled = true;
    }

    public void HideMainCamera() => shadowCamera.Enabled = mainCamera.Enabled = false;

    protected override void OnCreate() => Hide();

    // Late, because a camera that glides to a building still moves in the frame that is kept.
    protected override void OnLateUpdate()
    {
        if (shadowCamera.Enabled)
            (shadowCamera.Node.Position, shadowCamera.OrthographicSize) = (mainCamera.Node.Position, mainCamera.OrthographicSize);
    }

    protected override void OnDestroy() => Hide();
}
