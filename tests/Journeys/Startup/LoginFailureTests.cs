/*
 * Puts the login service, its side services or the game server out of order and checks what the
 * player is told and how they get in afterwards. Tests about a saved account first visit the town
 * and quit, so that the next launch logs in by itself; the others sign in by hand.
 */
using Server;

namespace Journeys.Startup;

public sealed class LoginFailureTests
{
    [Theory]
    [InlineData(Outage.AuthenticationRefused, "Third-party sign-in verification failed")]
    [InlineData(Outage.LoginRefused, null)]
    [InlineData(Outage.GameLoginRefused, "The login failed")]
    public void A_saved_account_that_is_refused_gets_a_dialog_and_another_try(Outage outage, string? error)
    {
        using var game = Journey.InTown().Quit();
        game.Server.Outages = outage;
        // The row without an error tolerates none, so that refusal has to be handled without
        // logging one.
        if (error is not null)
            game.Stage.ToleratedErrors.Add(error);

        game.Launch().WaitFor("Dialog/Content").Picture($"login-{outage}").Click("Dialog/Confirm");
        // Once the dialog is confirmed, the greeting for the saved account must be gone, leaving
        // the sign-in free.
        Assert.False(game.Sees("WelcomeBack"));
        game.Server.Outages = Outage.None;

        game.SignIn().WaitForTown();
    }

    [Theory]
    [InlineData(Outage.Maintenance, "/prod/maintenance/en/notice")]
    [InlineData(Outage.ExternalNotice, "/prod/external/en/notice")]
    public void The_login_service_can_point_to_a_notice(Outage outage, string page)
    {
        using var game = Journey.Prepare(options => options with { Outages = outage }).Launch().SignIn();

        game.WaitFor("Dialog/Content").Picture($"login-{outage}");

        // The notice is recognised by the end of its address in the log, so the host does not
        // matter.
        Assert.Contains(game.Stage.Log.Lines, line => line.EndsWith(page));
    }

    [Fact]
    public void The_sign_in_does_without_the_location()
    {
        using var game = Journey.Prepare(options => options with { Outages = Outage.IpLocation }).Launch();

        // The failed location request is logged with its 503, yet the naming screen must still
        // come up.
        game.Stage.ExpectError("503", () => game.SignIn().WaitFor("Naming"));
    }

    [Fact]
    public void A_game_server_that_cannot_be_joined_is_reported_and_the_restart_gets_in()
    {
        using var game = Journey.InTown().Quit();
        // Only the game socket is stopped, so the login itself can succeed and the failure comes
        // at joining.
        game.Server.StopGameSocket();
        game.Stage.ToleratedErrors.Add("Connection refused");

        game.Launch().WaitFor("Dialog/Content").Picture("login-unreachable");
        // The socket is back before the dialog is confirmed, because confirming starts the new
        // attempt.
        game.Server.StartGameSocket();

        game.Click("Dialog/Confirm");
        game.WaitForTown();
    }

    [Fact]
    public void Changed_content_restarts_the_client()
    {
        using var game = Journey.InTown().Quit();
        game.Server.Outages = Outage.ContentChanged;

        // Every launch passes the intro first, so it proves a restart only when it is seen after
        // the login scene.
        game.Launch().WaitFor("LoginScene").WaitFor("IntroScene");
        game.Server.Outages = Outage.None;

        game.WaitForTown();
    }
}
