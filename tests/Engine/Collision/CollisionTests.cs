/*
 * Tests colliders on a stage: point and ray queries through Physics, the Entered and Exited events
 * of triggers, and presses fed in through Input.Queue. Box spawns a collider of default size at a
 * position. Overlaps and input are observed after stage.Step, while the queries are made directly
 * after a change and must already reflect it.
 */
using Engine.Collision;
using Engine.Controls;
using Engine.Drawing;

namespace Engine.Tests.Collision;

public sealed class CollisionTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_point_finds_the_front_box_that_is_shown_and_on_the_layers_asked_for()
    {
        var back = Box(0, 0, z: 1).OnLayer("Snap");
        // The smaller z lies in front, so this box wins until the query asks for the layer Snap,
        // which only the other one was given.
        var front = Box(0, 0, z: .999f);
        Assert.Same(front, Physics.At(Vector2.Zero));
        Assert.Same(back, Physics.At(Vector2.Zero, LayerMask.Of("Snap")));

        front.MovedTo(0, 0, -1000);
        Assert.Same(back, Physics.At(Vector2.Zero));
        back.Enabled = false;
        Assert.Null(Physics.At(Vector2.Zero));
    }

    [Fact]
    public void A_ray_meets_boxes_nearest_first_where_they_are_now_and_within_its_length()
    {
        var far = Box(0, -9);
        var mirrored = Box(2, -3).Set(node => node.Scale = new Vector2(-2, 2));
        // The offset is scaled with the node: 2 + 1 * -2 = 0 puts the centre at (0, -3), on the
        // ray. Doubled in height, the box reaches from -4 to -2, hence the distance 2.
        mirrored.Offset = new Vector2(1, 0);
        Box(0, 3);
        Box(3, -5);
        var hits = new List<RayHit>();

        Physics.CastAll(Vector2.Zero, new Vector2(0, -5), hits);

        // The far box begins at -9 + 0.5, so 8.5 away. Distances are in world units although the
        // direction has length 5, and the boxes behind and beside the ray are not hit.
        Assert.Equal([(mirrored, 2), (far, 8.5f)], hits.Select(hit => (hit.Collider, hit.Distance)));
        Assert.Null(Physics.Cast(Vector2.Zero, -Vector2.UnitY, distance: 1.9f));
    }

    [Fact]
    public void Both_sides_of_a_trigger_hear_each_overlap_begin_and_end_once()
    {
        var heard = new List<string>();
        var gate = stage.Spawn(new Collider { IsTrigger = true });
        var walker = Box(5, 0).Named("walker");
        // It shares the walker's place, but neither is a trigger, so the walker must never hear
        // "wall".
        Box(5, 0).Named("wall");
        gate.Entered += other => heard.Add($"+{other.Node.Name}");
        gate.Exited += other => heard.Add($"-{other.Node.Name}");
        walker.Entered += other => heard.Add(other == gate ? "gate" : "wall");

        Action[] moves =
        [
            () => walker.MovedTo(.5f, 0), () => walker.MovedTo(.4f, 0), () => walker.Node.Active = false,
            () => walker.Node.Active = true, () => gate.MovedTo(0, 7),
        ];
        stage.Step();
        foreach (var move in moves)
        {
            move();
            stage.Step();
        }

        // The move from .5 to .4 stays inside the gate and adds nothing. Switching the walker off
        // counts as leaving, and switching it on as entering anew.
        Assert.Equal(["gate", "+walker", "-walker", "gate", "+walker", "-walker"], heard);
    }

    [Fact]
    public void The_release_goes_to_the_box_on_which_the_press_began()
    {
        var camera = stage.Spawn(new Camera()).MovedTo(10, 10);
        var heard = new List<string>();
        foreach (var box in new[] { Box(10, 10).Named("a"), Box(12, 10).Named("b") })
        {
            box.Pressed += () => heard.Add($"press {box.Node.Name}");
            box.Released += () => heard.Add($"release {box.Node.Name}");
        }

        // Starting at 10, the press lands on a and the release goes there too, though the pointer
        // is over b by then. Starting at 8, the press hits no box, so the release over b is not
        // reported.
        foreach (var fromX in new[] { 10, 8 })
        {
            Input.Queue.Move(camera.WorldToScreen(new Vector2(fromX, 10)));
            Input.Queue.Press();
            Input.Queue.Move(camera.WorldToScreen(new Vector2(12, 10)));
            Input.Queue.Release();
            stage.Step(4);
        }

        Assert.Equal(["press a", "release a"], heard);
    }

    [Fact]
    public void A_town_of_boxes_allocates_nothing()
    {
        for (var i = 0; i < 1600; i++)
            Box(i % 40, i / 40);
        // The probe shifts each frame over the 40 by 40 grid, so overlaps keep beginning and
        // ending while the allocations are measured.
        var probe = stage.Spawn(new Collider(3, 3) { IsTrigger = true });
        stage.App.EveryFrame(FramePhase.Input, () =>
        {
            probe.Node.LocalPosition = new Vector3(Time.Frame % 10, 5, 0);
            Physics.At(probe.Bounds.Max);
        });

        Assert.Equal(0, stage.BytesOfSteadyFrames());
    }

    Collider Box(float x, float y, float z = 0) => stage.Spawn(new Collider()).MovedTo(x, y, z);
}
