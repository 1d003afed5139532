/*
 * Each test starts in a working town, then breaks a scene's builder or the game socket, or changes
 * something on the server during a visit, and follows the client back to a usable state. Faults
 * are put in place before the step that meets them and lifted before the recovery that is expected
 * to succeed.
 */
using Game.Framework.SceneLoading;
using Game.User;
using Server;

namespace Journeys.Startup;

/// <summary>What the player meets when a scene, or the session, cannot go on as asked.</summary>
public sealed class LinkFailureTests
{
    [Fact]
    public void A_town_that_fails_to_load_can_only_be_tried_again()
    {
        using var game = Journey.InTown();
        // The working builder is kept so that it can be put back before the retry.
        var buildTown = Builders.Current.FindScene(nameof(EScene.FarmScene))!;
        Builders.Current.AddScene(nameof(EScene.FarmScene), () => throw new IOException("The island's map is unreadable."));
        game.Stage.ToleratedErrors.Add("map is unreadable");

        // A visit loads the same scene as the player's own town, so the broken builder stops it.
        game.OpenFriends().Click("Friends/102/Visit").WaitFor("SceneFailed/Retry").Picture("scene-failed");
        // Only the retry is offered, with no way to cancel.
        Assert.False(game.Sees("SceneFailed/Cancel"));

        Builders.Current.AddScene(nameof(EScene.FarmScene), buildTown);
        // The retry finishes the visit that was asked for, so the way home is still to be taken.
        game.Click("SceneFailed/Retry").Click("Hud/Back").WaitFor("Hud/Bag");
    }

    [Fact]
    public void What_the_server_gives_during_a_visit_is_there_at_home()
    {
        const int Plank = 701000004;
        using var game = Journey.InTown();
        game.OpenFriends().Click("Friends/102/Visit").WaitFor("Hud/Back");

        game.OnServer(player => player.Give(Plank, 3));
        game.Wait(1).Click("Hud/Back").WaitFor("Hud/Bag");

        // The client's own bank is read, since the gift could be on the server and still be
        // missing here.
        game.WaitUntil(() => Player.Instance.GetPlayerBank().FindByGoodsId(Plank) == 3, "the planks");
    }

    [Theory]
    [InlineData(Outage.ContentChanged)]
    [InlineData(Outage.OutdatedClient)]
    [InlineData(Outage.GameLoginRefused)]
    public void A_session_that_the_server_will_not_resume_ends_in_a_restart(Outage outage)
    {
        using var game = Journey.InTown();
        game.Stage.ToleratedErrors.AddRange(["Connection refused", "SocketService"]);

        game.Server.StopGameSocket();
        // The outage is set while the socket is down, so the client meets it when it connects
        // again.
        game.Server.Outages = outage;
        game.Server.StartGameSocket();
        if (outage == Outage.GameLoginRefused)
        {
            game.WaitUntil(() => game.Stage.Log.Lines.Any(line => line.Contains("Player disconnect.")), "the goodbye");
            // After a refused login the restart dialog is reached by using something in the town.
            game.ClickObject(100000001).Click("Product0");
        }
        // An outdated client goes back to the intro without a dialog to confirm.
        if (outage != Outage.OutdatedClient)
            game.Click("Dialog/Confirm");

        game.WaitFor("IntroScene");
        // The outage is lifted only when the intro is back, so the restart itself was caused by
        // it.
        game.Server.Outages = Outage.None;
        game.WaitForTown();
    }
}
