/*
 * Goes through the ranking boards by their tabs, waiting for rows before using each, and ends on a
 * player's card. Each board has its own node, numbered like its tab, so one local function can
 * count the rows of whichever board is asked for.
 */
namespace Journeys.Social;

public class RankingJourneys
{
    const int Barnaby = 101;

    [Fact]
    public void The_rankings_show_every_board_with_its_rewards_and_lead_to_a_players_card()
    {
        using var game = Journey.InTown(player => player.Level = 12);

        game.Click("Hud/Menu").Click("HomeMenu/Rankings").WaitUntil(() => Rows(0) > 0, "the decoration board").Picture("rankings");

        game.Click("Rankings/Tabs/Tab1").WaitUntil(() => Rows(1) > 0, "the train board");
        game.WaitForText("Rankings/Board1/Header/OwnRank", "*");
        game.Click("Rankings/Board1/Selector/Tab1").WaitUntil(() => game.Find("Rankings/Board1/RewardTiers/Tiers").Children.Count > 0, "the tiers")
            .Picture("rankings-rewards");

        game.Click("Rankings/Tabs/Tab3").WaitUntil(() => Rows(3) > 0, "the drama board");
        // The score is remembered so that the change of chapter can be seen: the same neighbour's
        // row must show another score after the click.
        var before = game.TextOf($"Rankings/Board3/Ranks/List/{Barnaby}/Score");
        game.Click("Rankings/Board3/DramaTabs/Tab2").WaitUntil(() => game.TextOf($"Rankings/Board3/Ranks/List/{Barnaby}/Score") != before, "another chapter");

        // The arena's board is the arena's ladder, on which the neighbours have not climbed.
        game.Click("Rankings/Tabs/Tab4").WaitUntil(() => Rows(4) > 0, "the arena board").Picture("rankings-arena");
        // The journey goes back to the drama board because Barnaby has a row there, whose profile
        // button opens the card.
        game.Click("Rankings/Tabs/Tab3").WaitUntil(() => Rows(3) > 0, "the drama board");
        game.Click($"Rankings/Board3/Ranks/List/{Barnaby}/Profile").WaitForText("ProfileOther/Nickname", "Captain Barnaby").Picture("rankings-card");

        // Rows about to be removed are left out, so a list that is being emptied does not pass for
        // a filled one.
        int Rows(int board) => game.Find($"Rankings/Board{board}/Ranks/List").Children.Count(child => !child.IsDoomed);
    }
}
