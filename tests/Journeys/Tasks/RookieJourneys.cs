/*
 * Follows the hints and the goal card that guide a new player through the town. One test taps the
 * buttons the hints point to and relaunches to see that a finished hint stays away; the other
 * measures on the drawn frame that the card is darkened while the home menu is open.
 */
using SkiaSharp;

namespace Journeys.Tasks;

public sealed class RookieJourneys
{
    [Fact]
    public void Rookie_hints_follow_one_another_as_their_buttons_are_tapped_and_do_not_return_after_a_relaunch()
    {
        using var game = Journey.InTown();
        game.WaitForText("Build/RookieText", "Tap Build to put up more workshops.").Picture("rookie-hint");
        Assert.Equal("Grow kelp on the farm and bake bread.", game.TextOf("RookieDashboard/Goal1"));
        Assert.False(game.Sees("Tasks/RookieText"));

        game.Click("Hud/Build").WaitFor("Tasks/RookieText");
        Assert.False(game.Sees("Build/RookieText"));

        // The second hint must come back, as its button has not been tapped yet, while the first
        // must not.
        game.Relaunch().WaitFor("Tasks/RookieText");
        Assert.False(game.Sees("Build/RookieText"));

        game.Click("RookieDashboard/Toggle").Wait(.2f);
        Assert.False(game.Sees("RookieDashboard/Goal1"));
    }

    [Fact]
    public void The_goal_card_goes_under_the_shade_of_the_home_menu_with_the_rest_of_the_town()
    {
        using var game = Journey.InTown(player => player.Level = 3);
        game.WaitFor("RookieDashboard/Card").Wait(.5f);
        // Measured before the menu opens, as the value the shaded card is compared with.
        var lit = Brightness(game, "RookieDashboard/Card");

        game.Click("Hud/Menu").WaitFor("HomeMenu/Close").Wait(.5f).Picture("rookie-under-menu");
        var shaded = Brightness(game, "RookieDashboard/Card");
        // A drop of at least a fifth is asked for: a card at 600 has to fall below 480.
        Assert.True(shaded < .8f * lit, $"The card is as bright under the menu's shade ({shaded}) as without it ({lit}).");
    }

    /// <summary>How bright a widget's middle is drawn.</summary>
    static int Brightness(Driver game, string path)
    {
        var centre = NodeQuery.ScreenArea(game.Find(path)).Center;
        using var frame = SKBitmap.Decode(Renderer.Current.DrawToPng());
        // Screen heights count from the bottom and image rows from the top, so the height is
        // turned over: in a frame 1000 high, 300 from the bottom is row 700.
        var colour = frame.GetPixel((int)centre.X, frame.Height - (int)centre.Y);
        return colour.Red + colour.Green + colour.Blue;
    }
}
