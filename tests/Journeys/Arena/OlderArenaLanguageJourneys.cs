/*
 * Walks through the older arena in each language that OtherLanguages supplies, taking pictures and
 * checking with CellCounts on the way. One journey visits the tabs, the help, the reward and a won
 * battle, the other skips a battle and loses it. Kinds, Weak and Team come from
 * OlderArenaJourneys, so the outcome rests on the same teams as there. Nodes are found by address
 * and not by text, which keeps the steps the same in every language.
 */
using Journeys.Widgets;
using Server;
using Server.Players;
using static Game.Framework.Localisation.LangEntity;
using static Journeys.Arena.OlderArenaJourneys;

namespace Journeys.Arena;

public sealed class OlderArenaLanguageJourneys
{
    /// <summary>The older arena's tabs, its help and a battle to its win, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_older_arena_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 20;
            foreach (var kind in Kinds)
                player.AddFish(kind);
            // The team is saved before the game starts, so the team tab below has to show it
            // without any dragging.
            Team(player, level: 40);
        }, options => options with { Arena = ArenaKind.Older });

        game.Click("Hud/Menu").Click("HomeMenu/Arena").WaitFor("OlderArena/Rivals/Rival1").Wait(.5f).Picture("older-arena");
        CellCounts.AssertInside(game);
        game.Click("OlderArena/Menu/Tab1").WaitUntil(() => game.TextOf("Team/Place3/Name") != "", "the saved team");
        game.Wait(.5f).Picture("older-arena-team");
        game.Click("OlderArena/Menu/Tab2").WaitFor("Ranking/Rows/LeaderBoardSlot").Wait(1).Picture("older-arena-ranking");

        // A rival in no guild has the name in the middle of the row.
        var slots = game.FindAll("Ranking/Rows/LeaderBoardSlot").Where(NodeQuery.IsVisible).ToList();
        // Without this an empty ranking would pass, as the loop would have nothing to check.
        Assert.NotEmpty(slots);
        foreach (var slot in slots)
        {
            var (row, name) = (NodeQuery.ScreenArea(slot), NodeQuery.ScreenArea(slot.SelfAndBelow().First(node => node.Name == "Nickname")));
            // Half the sum of the two edges is the middle. A row from 100 to 160 has its middle at
            // 130, and a name from 112 to 150 has it at 131; the difference of 1 lies within the 3
            // allowed.
            Assert.InRange((name.Y + name.Top) / 2 - (row.Y + row.Top) / 2, -3, 3);
        }
        game.Click("OlderArena/HelpButton").WaitFor("Help/HelpPage").Wait(.5f).Picture("older-arena-help");
        game.Click("Help/HelpTabs/Tab1").WaitFor("Help/RewardPage").Wait(.5f).Picture("older-arena-rewards");
        CellCounts.AssertInside(game);
        game.Click("Help/Close").WaitUntilGone("Help/RewardPage");
        game.Click("OlderArena/Reward").WaitFor("Dialog/Confirm").Picture("older-arena-reward");
        CellCounts.AssertInside(game);
        game.Click("Dialog/Confirm").WaitUntilGone("Dialog/Confirm");

        // The ranking tab is still open from before, so the first tab is chosen again to bring the
        // rivals back.
        game.Click("OlderArena/Menu/Tab0").Click("Rivals/Rival1").WaitFor("MatchMaking/EnterBattle").Wait(.5f).Picture("older-arena-match");
        game.Click("MatchMaking/EnterBattle").WaitFor("Pool", seconds: 20).Wait(3).Picture("older-battle-round");
        // This battle is not skipped, so the limit has to cover all its rounds.
        game.WaitFor("Result/ArenaBattleWinView/Title", seconds: 60).Wait(.6f).Picture("older-battle-won");
        CellCounts.AssertInside(game);
    }

    /// <summary>A battle skipped to its end and lost, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void A_lost_older_arena_battle_fits_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 20;
            // The weak fish at level 1 make sure of the loss that the lose page below needs.
            Team(player, level: 1, Weak);
        }, options => options with { Arena = ArenaKind.Older });

        game.Click("Hud/Menu").Click("HomeMenu/Arena").Click("Rivals/Rival1").Click("MatchMaking/EnterBattle");
        game.WaitFor("Pool/Skip", seconds: 20).Wait(2).Click("Pool/Skip");
        game.WaitFor("Result/ArenaBattleLoseView/Title", seconds: 20).Wait(.6f).Picture("older-battle-lost");
    }
}
