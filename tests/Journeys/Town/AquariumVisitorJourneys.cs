using Journeys.Fish;
using Game.Town.Visitors.Aquarium;
using Harness;

namespace Journeys.Town;

/// <summary>The town's visitors, who walk along the glass of an open aquarium.</summary>
public sealed class AquariumVisitorJourneys
{
    const int Reef = 101000001;

    [Fact]
    public void Visitors_walk_past_the_glass_in_grey_say_a_line_and_go_back_to_the_town_when_the_aquarium_closes()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        game.EnterAquarium(Reef);
        game.WaitUntil(() => Inside(game).Count > 0, "a visitor in the aquarium", seconds: 60);
        var visitor = Inside(game)[0];
        Assert.Equal(Game.Framework.Utilities.GameUtils.HexToColor("727272FF"), visitor.visitorMc.movieClip.Figure.Color);
        var start = visitor.Node.LocalPosition.X;
        game.Wait(1);
        Assert.True(visitor.Node.LocalPosition.X > start || visitor.TaskId == VisitorInBlackboard.DoSpeak, "walks to the right");

        game.WaitUntil(() => game.Sees("VisitorSpeech/UIDialogVisitor/Text"), "a visitor's line", seconds: 60);
        game.Picture("aquarium-visitors", settle: .1f);

        // One who walks out at the right is cut off at the tank's edge, not drawn over the window's frame.
        var tank = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        var edge = game.Find("Tank/Visitors/End").LocalPosition.X - 70;
        game.WaitUntil(() => Inside(game).Any(one => one.Node.LocalPosition.X > edge), "a visitor at the edge", seconds: 90);
        var leaving = Inside(game).First(one => one.Node.LocalPosition.X > edge);
        var cut = leaving.Node.Parent?.FindAbove<Mask>();
        Assert.True(cut is not null && NodeQuery.ScreenArea(cut.Node).Right <= tank.Right + .5f, "A visitor walks over the frame.");
        game.Picture("aquarium-visitor-leaving");
        game.Click("Aquarium/Close").WaitUntilGone("Aquarium");
        Assert.All(Scenes.FindAll<VisitorInBlackboard>(), board => Assert.False(board.Node.Active));
        Assert.Equal(0, Scenes.FindAll<VisitorInBlackboard>().Count(board => board.VisitorId >= 0));

        // The street is still served after the aquarium has closed, and the next visit sends visitors in again.
        game.EnterAquarium(Reef);
        game.WaitUntil(() => Inside(game).Count > 0, "a visitor on the second visit", seconds: 60);
    }

    static List<VisitorInBlackboard> Inside(Driver game) =>
        [.. game.FindAll("Tank/Visitors/AquariumVisitor").Select(node => node.Get<VisitorInBlackboard>())];
}
