using Journeys.Social;
using Server.Social;

namespace Journeys.Shell;

public class BackKeyJourneys
{
    [Fact]
    public void Escape_closes_the_newest_dialog_then_the_window_and_asks_to_quit_only_in_the_bare_town()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        game.OpenFriends().WaitFor("Friends/List/106");

        game.Click("Friends/List/106/Delete").WaitFor("Dialog/Confirm").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        game.WaitFor("Friends/List/106");
        Assert.True(game.FromServer(player => player.IsFriendOf(player.World.Player(106))));

        game.Press(Key.Escape).WaitUntilGone("Friends/List");
        game.Stage.Step(3);
        Assert.False(game.Sees("Dialog/Confirm"));

        game.Press(Key.Escape).WaitFor("Dialog/Confirm").Picture("back-key-quit").Press(Key.Escape).WaitUntilGone("Dialog/Confirm");
        game.Stage.Step(3);
        Assert.False(game.Stage.App.QuitRequested);

        game.Press(Key.Escape).Click("Dialog/Confirm");
        Assert.True(game.Stage.App.QuitRequested);
    }
}
