/*
 * Follows the profile window through copying the code, buying an avatar and renaming, and then
 * another player's card through to a friend request and a visit. What the screen shows is compared
 * with the server's record, so a change made only in the client is caught. Each test starts its
 * own town with its own setup.
 */
using Common.Goods;
using Game.User;
using Server.Social;

namespace Journeys.Social;

public class ProfileJourneys
{
    const int Captain = 902000003;
    const int Coral = 102;

    [Fact]
    public void The_player_copies_the_code_buys_and_wears_an_avatar_and_is_renamed_after_a_restart()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 2;
            player.Give(GoodsConverter.GOLD, 1000);
            player.Give(GoodsConverter.DIAMOND, 300);
        });
        var code = Player.Instance.GetPlayerInfo().InvitationCode();

        game.Click("Hud/Profile").WaitForText("Profile/Code", code).Picture("profile");
        game.Click("Profile/Copy").WaitForText("Copied to the clipboard.");
        Assert.Equal(code, game.Stage.Host.Clipboard);

        // The wanted avatar is reached by turning the gallery two pages on.
        game.Click("Profile/Avatar").WaitFor("Gallery/Pages").Click("Gallery/Next").Click("Gallery/Next");
        game.WaitFor("Gallery/Pages/Avatar2/Unlock").Picture("profile-avatars").Click("Gallery/Pages/Avatar2/Unlock").Click("Dialog/Confirm");
        game.WaitUntilGone("Gallery/Pages/Avatar2/Unlock").Click("Gallery/Select").WaitForText("You have a new look!");
        // Selecting the avatar must store its id on the server, not just change the picture.
        Assert.Equal(Captain, game.FromServer(player => player.Profile["at"]));
        game.Click("Gallery/Close").WaitUntilGone("Gallery/Select");

        // The back key closes the rename window first, and the profile only after.
        game.Click("Profile/Rename").WaitFor("Rename/Name").Press(Key.Escape).WaitUntilGone("Rename/Name");
        // A few more steps let a mistaken close of the profile show itself before the check.
        game.Stage.Step(3);
        Assert.True(game.Sees("Profile/Rename"), "The back key closed the profile under the rename window.");

        // The name is typed with spaces around it; the server must end up with "Marina Bay",
        // without them.
        game.Click("Profile/Rename").Click("Rename/Name").Type("  Marina Bay ").Click("Rename/Confirm");
        game.WaitForText("Marina Bay").Picture("profile-rename").Click("Dialog/Confirm");
        // A second dialog has to be confirmed before the town loads again, and only then is the
        // stored name read.
        game.Click("Dialog/Confirm");
        game.WaitForTown();
        Assert.Equal("Marina Bay", game.FromServer(player => player.Nickname));
        game.Click("Hud/Profile").WaitForText("Profile/Nickname", "Marina Bay");
    }

    [Fact]
    public void Another_player_s_card_shows_their_numbers_and_leads_to_a_request_and_to_their_town()
    {
        // Clearing the friends' rows makes sure that Coral is not a friend already, so that a
        // request can be sent.
        using var game = Journey.InTown(player => player.Rows(Friends.Record).Clear());
        // The card is opened by sending the message directly, without going through a window that
        // leads to it.
        Game.Net.Lobby.WorldMapSender.SendOpenOtherProfile(Player.Instance.NinId, Coral);

        game.WaitForText("ProfileOther/Nickname", "Coral").Picture("profile-other");
        Assert.Equal(game.FromServer(player => Friends.CodeOf(player.World.Player(Coral))), game.TextOf("ProfileOther/Code"));
        game.Click("ProfileOther/Add").WaitForText("Your friend request is on its way.");
        game.Click("ProfileOther/Visit").WaitForText("Hud/Visit/Nickname", "Coral");
    }
}
