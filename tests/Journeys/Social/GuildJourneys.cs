/*
 * Plays one continuous story in the guild window: a guild is found by its code, another is
 * founded, a message and a donation go in, an applicant is admitted and the player leaves. The
 * steps share one running game, so each builds on the state left by the one before, and the
 * diamonds and gold given at the start are not topped up later. Progress is mostly judged by
 * waiting on node paths and texts, while the server is read directly for the applications and the
 * final guild value.
 */
using Common.Goods;
using Server.Social;

namespace Journeys.Social;

public class GuildJourneys
{
    const int Harbour = 1;

    [Fact]
    public void A_player_finds_guilds_by_code_founds_one_donates_takes_in_a_neighbour_and_leaves()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 500);
            player.Give(GoodsConverter.GOLD, 5000);
        });

        game.Click("Hud/Menu").Click("HomeMenu/Guild").WaitFor($"Guild/List/{Guilds.CodeOf(Harbour)}").Picture("guild-list");
        game.Click("Guild/Close").WaitUntilGone("Guild/GuildPromote");
        game.Click("HomeMenu/Guild").WaitFor($"Guild/List/{Guilds.CodeOf(Harbour)}");

        game.Click("Guild/Code").Type("zz").Click("Guild/Search").WaitForText("That is not a guild code.").Click("Dialog/Confirm");
        // The code is typed in lower case, so the search has to match it whatever the case of its
        // letters. One row left in the list shows that the result replaced the wider list.
        game.Fill("Guild/Code", Guilds.CodeOf(Harbour).ToLowerInvariant()).Click("Guild/Search")
            .WaitUntil(() => Shown("Guild/GuildPromote/List") == 1, "the one found");

        // The back key closes the founding form, and leaves the guild window open.
        game.Click("Guild/Found").WaitFor("GuildCreateView/Name").Press(Key.Escape).WaitUntilGone("GuildCreateView/Name");
        // The extra steps give a wrongly triggered close time to take effect; checked at once, the
        // guild window might still be there only because it had not gone yet.
        game.Stage.Step(3);
        Assert.True(game.Sees("Guild/Found"), "The back key closed the guild window under its founding form.");

        game.Click("Guild/Found").Click("GuildCreateView/Name").Type("Tern Wing").Click("GuildCreateView/Ok");
        game.Click("Dialog/Confirm").WaitForText("Guild/GuildInfo/Name", "Tern Wing");
        if (game.Sees("Guide/GotIt"))
            game.Click("Guide/GotIt");
        game.WaitForText("Guild/GuildInfo/Members", "1/10").Picture("guild-page");

        game.Click("Guild/GuildInfo/EditMessage").Fill("GuildMessageInfoView/Text", "Fair winds, crew!").Click("GuildMessageInfoView/Confirm");
        game.WaitForText("Guild/GuildInfo/MessageBoard", "Fair winds, crew!");

        game.Click("Guild/GuildInfo/Donate").WaitFor("GuildDonateView/Donation1").Picture("guild-donations");
        var donationsTitle = game.Find("GuildDonateView/Title");
        // The donations window has a title of its own that the search may also return, so it is
        // filtered out by path. Single then fails unless exactly one title is left.
        var guildTitle = game.FindAll("Guild/Title").Single(title => !title.Path.Contains("GuildDonateView"));
        // The parents are compared rather than the labels, so the areas around the texts must not
        // overlap either.
        Assert.False(NodeQuery.ScreenArea(donationsTitle.Parent!).Overlaps(NodeQuery.ScreenArea(guildTitle.Parent!)),
            "The donations' title covers half of the guild's.");
        game.Click("GuildDonateView/Donation1/Donate").Click("Dialog/Confirm").WaitForText("GuildDonateView/Count", "1 / 3");
        // One donation moves the count to 1 / 3 and the guild's experience to 10 out of 199.
        game.Click("GuildDonateView/Close").WaitForText("Guild/GuildInfo/Exp", "10/199");

        // A neighbour without a guild knocks a little while after the founding.
        game.WaitUntil(() => game.FromServer(player => player.Rows(Common.Wire.RecordKeys.GuildApplications).Count) > 0, "a request", seconds: 120);
        game.Click("Guild/Tabs/Tab2").WaitUntil(() => Shown("Guild/GuildApplyFor/List") == 1, "the request").Picture("guild-applications");
        // The row's node is named by the application's key, which is read from the server.
        // Agreeing takes the members from 1/10 to 2/10.
        game.Click($"Guild/GuildApplyFor/List/{Request()}/Agree").WaitForText("Guild/GuildApplyFor/Count", "2/10");
        game.Click("Guild/Tabs/Tab1").WaitUntil(() => Shown("Guild/GuildMembers/List") == 2, "two members")
            .Picture("guild-members");

        // The relaunch makes the client load the guild afresh, so a name held only in its memory
        // would not pass.
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Guild").WaitForText("Guild/GuildInfo/Name", "Tern Wing");
        game.Click("Guild/GuildInfo/Leave").Click("Dialog/Confirm").WaitUntilGone("Guild/GuildInfo");
        Assert.Equal(0, game.FromServer(player => player.Profile["guid"]));

        // Doomed children are still among the list's children, so counting them would include rows
        // that are on their way out.
        int Shown(string list) => game.Find(list).Children.Count(child => !child.IsDoomed);
        // First throws when there are no applications, so this may be called only after the wait
        // for a request.
        int Request() => game.FromServer(player => player.Rows(Common.Wire.RecordKeys.GuildApplications).First().Key);
    }
}
