/*
 * Tests the town camera with simulated mouse input: dragging, zooming, gliding to a node,
 * following one, and double clicks. The constructor builds a scene with a rigged camera, a
 * building at the origin and a corner of interface, and opens it through the loader. Drag and Turn
 * queue the input and then let the stage run until the view has settled, after which the tests
 * compare the view with world positions.
 */
using Engine.Cameras;
using Engine.Collision;
using Engine.Controls;
using Engine.Drawing;
using Game.Framework.CameraControl;
using Game.Framework.Pointer;
using Game.Framework.SceneLoading;
using Game.UI.Kit;

namespace Game.Tests.Framework;

public sealed class TownCameraTests : FrameworkFixture
{
    /// <summary>
    /// Screen points: Ground lies clear of the building and the interface, and Hud falls on the
    /// well in the bottom left corner.
    /// </summary>
    static readonly Vector2 Ground = new(900, 500);
    static readonly Vector2 Hud = new(50, 50);

    readonly Node building = new Node("Building").With(new Collider(1, 1)).OnLayer("Snap");
    readonly PanZoomCameraHandler handler;

    public TownCameraTests()
    {
        var camera = new Node("Camera").With(new Camera())
            .With(new CameraRig { Bounds = new Rect(-20, -10, 40, 20) }, out var rig)
            .With(new PanAndZoom(), out var pan)
            .With(new PanZoomCameraHandler { defaultCameraSize = 3.75f, camera2D = rig, panAndZoom = pan }, out handler);
        var hud = Ui.Canvas(Depth.Hud, Ui.Well().Size(100).At(Anchor.BottomLeft));
        Builders.Current.AddScene(nameof(EScene.FarmScene), () => new Node("Town", camera, building, hud));
        Loader.ChangeScene(EScene.FarmScene, SceneMode.Single);
        FinishLoading();
    }

    Camera Camera => handler.MainCamera;

    [Fact]
    public void Ground_can_be_dragged_but_buildings_and_the_interface_cannot()
    {
        // The middle of the screen shows the origin, where the building stands, so this drag
        // starts on its collider.
        Drag(Screen.Size / 2, new(200, 0));
        Drag(Hud, new(200, 0));
        AssertNear(Vector2.Zero, Camera.View.Center);

        Drag(Ground, new(200, -100));
        // The view moves against the drag, and 100 pixels make one world unit: (200, -100) becomes
        // (-2, 1).
        AssertNear(new(-2, 1), Camera.View.Center);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_the_view_stays_on_the_map()
    {
        var underPointer = Camera.ScreenToWorld(Ground);
        Turn(30);
        Assert.Equal(handler.camera2D.MinSize, Camera.OrthographicSize);
        AssertNear(underPointer, Camera.ScreenToWorld(Ground));

        // A target far outside the map. The bounds start at (-20, -10) and measure 40 by 20, so
        // the corner of the view has to stop at (20, 10).
        handler.camera2D.Target = new Vector2(100);
        Turn(-30);
        AssertNear(new(20, 10), Camera.View.Max);
    }

    [Fact]
    public void A_glide_ends_beside_its_target_and_reports_once()
    {
        building.Position = new Vector3(6, 2, 0);
        handler.GoToTarget(building, () => Heard.Add("there"), new Vector2(9, 1));
        Stage.Run(2);

        // The view stops at (4, 3) and not on the building at (6, 2), because of the extra vector
        // in the call.
        AssertNear(new(4, 3), Camera.View.Center);
        Assert.Single(Heard);
    }

    [Fact]
    public void A_follow_ends_with_a_drag_or_with_its_target()
    {
        handler.SetFollowTarget(building);
        Drag(Ground, Vector2.Zero);
        building.Position = new Vector3(3, 1, 0);
        // A move of 3 pixels counts as a still press and the follow goes on; the 7 pixels below
        // end it.
        Drag(Ground, new(3, 0));
        AssertNear(new(3, 1), Camera.View.Center);
        Drag(Ground, new(7, 0));
        Assert.False(handler.IsFollow(building));

        handler.SetFollowTarget(building);
        Drag(Ground, Vector2.Zero);
        building.Active = false;
        Stage.Step();
        Drag(Ground, new(100, 0));
        // The follow had brought the view to (3, 1). With its target inactive the drag works
        // again, and 100 pixels take 1 off x.
        AssertNear(new(2, 1), Camera.View.Center);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(9, false)]
    public void Without_a_rig_only_a_quick_flick_glides_on(int framesHeld, bool glides)
    {
        handler.Node.Destroy();
        var map = Stage.Add(new Node("Map").With(new Collider(100, 100)));
        var camera = Stage.Add(new Node("Plain").With(new Camera(), new CameraHandler { GameMap = map }));

        Drag(Ground, new(200, 0), framesHeld);

        // The product is the distance of the drag itself. The camera must end beyond it by more
        // than .01 to count as gliding on.
        Assert.Equal(glides, camera.Position.X < -200 / Screen.Width * CameraHandler.PanSpeed - .01f);
    }

    /// <summary>
    /// The numbers are the pauses between presses. After .6 and .2 the last two presses form a
    /// pair; after .2 and .2 the third press does not pair with the second, so three quick presses
    /// make one double click.
    /// </summary>
    [Theory]
    [InlineData(1, .2f)]
    [InlineData(0, .6f)]
    [InlineData(1, .6f, .2f)]
    [InlineData(1, .2f, .2f)]
    public void Two_presses_within_half_a_second_are_a_double_click(int expected, params float[] pauses)
    {
        building.Add(new ClickManager { doubleClick = node => Heard.Add(node.Name) });
        Input.Queue.Move(Screen.Size / 2);
        foreach (var pause in pauses.Append(.2f))
        {
            Input.Queue.Press();
            Input.Queue.Release();
            Stage.Run(pause);
        }

        Assert.Equal(expected, Heard.Count);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < .01f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Holds the press still for 1 + framesHeld frames and then moves in a single frame, so a
    /// larger framesHeld means a slower gesture. With a zero distance it is a plain press that also
    /// gives a follow time to catch up.
    /// </summary>
    void Drag(Vector2 from, Vector2 by, int framesHeld = 1)
    {
        Input.Queue.Move(from);
        Input.Queue.Press();
        Stage.Step(1 + framesHeld);
        Input.Queue.Move(from + by);
        Stage.Step();
        Input.Queue.Release();
        Stage.Run(1);
    }

    void Turn(float notches)
    {
        Input.Queue.Move(Ground);
        Input.Queue.TurnWheel(notches);
        Stage.Run(2);
    }
}
