namespace Journeys.Tasks;

public sealed class RookieJourneys
{
    [Fact]
    public void Rookie_hints_follow_one_another_as_their_buttons_are_tapped_and_do_not_return_after_a_relaunch()
    {
        using var game = Journey.InTown();
        game.WaitForText("Build/RookieText", "Tap Build to put up your first workshop.").Picture("rookie-hint");
        Assert.Equal("Grow kelp on the farm and bake bread.", game.TextOf("RookieDashboard/Goal1"));
        Assert.False(game.Sees("Tasks/RookieText"));

        game.Click("Hud/Build").WaitFor("Tasks/RookieText");
        Assert.False(game.Sees("Build/RookieText"));

        game.Relaunch().WaitFor("Tasks/RookieText");
        Assert.False(game.Sees("Build/RookieText"));

        game.Click("RookieDashboard/Toggle").Wait(.2f);
        Assert.False(game.Sees("RookieDashboard/Goal1"));
    }
}
