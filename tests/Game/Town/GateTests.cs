/*
 * Moves a walker through a gate built for outdoor visitors and records the enter and exit events,
 * which arrive at the dispatcher on the walker.
 */
using Engine.Collision;
using Game.Framework.Utilities;
using Game.Town.Obstacles;

namespace Game.Tests.Town;

public sealed class GateTests
{
    [Theory]
    [InlineData(GameTags.OutdoorVisitor, "in out ")]
    [InlineData(GameTags.MainCamera, "")]
    public void A_gate_reports_to_the_walkers_that_carry_its_tag(GameTags tag, string expected)
    {
        using var stage = new Stage();
        var (reports, heard) = (new GateColliderEventDispatcher(), "");
        reports.EnterEvent += () => heard += "in ";
        reports.ExitEvent += () => heard += "out ";
        stage.Add(GateCollider.Build(Rect.Around(Vector2.Zero, new Vector2(2)), GameTags.OutdoorVisitor));
        var walker = new Node("Walker").MovedTo(-5, 0).Tagged($"{tag}").With(new Collider { Size = new Vector2(.2f) }, reports);
        stage.Add(walker);

        // The walker stands before, inside and beyond the gate, with frames at each stop for
        // collisions to be noticed.
        foreach (var x in (int[])[-5, 0, 5])
        {
            walker.MovedTo(x, 0);
            stage.Step(2);
        }

        Assert.Equal(expected, heard);
    }
}
