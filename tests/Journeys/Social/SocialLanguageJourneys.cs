/*
 * Takes the same route through the mail and guild windows once for each language that the
 * attribute supplies, leaving pictures along the way. Nodes are addressed by path and the one text
 * waited for is the guild name typed here, so the steps do not depend on the translation. Where a
 * window opens over the guild's, the titles are also checked for overlap.
 */
using Common.Goods;
using Journeys.Widgets;
using Server.Social;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Social;

public sealed class SocialLanguageJourneys
{
    const int Harbour = 1;
    const int Crate = 2;

    /// <summary>The letters and the guild's pages, whose texts run longest, in the languages other than English.</summary>
    [Theory]
    [OtherLanguages]
    public void The_mail_and_the_guild_fit_in_every_language(LanguageType language)
    {
        using var game = OtherLanguages.InTown(language, player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 500);
            // One crate gives the mail window a letter to lay out, with the sender's name in it.
            Mailbox.Send(player, Crate, TimeSpan.FromDays(7), "Coral");
        });

        // The half second lets the window come to rest before its picture is taken.
        game.Click("Hud/Mail").WaitFor("Mail/ClaimAll").Wait(.5f).Picture("mail");
        game.Click("Mail/ClaimAll").WaitFor("Mail/Empty").Picture("mail-empty").Click("Mail/Close").WaitUntilGone("Mail/Empty");

        game.Click("Hud/Menu").Click("HomeMenu/Guild").WaitFor($"Guild/List/{Guilds.CodeOf(Harbour)}").Picture("guild-list");
        game.Click("Guild/Found").WaitFor("GuildCreateView/Name").Picture("guild-found");
        game.Click("GuildCreateView/Name").Type("Tern Wing").Click("GuildCreateView/Ok").Click("Dialog/Confirm");
        game.WaitForText("Guild/GuildInfo/Name", "Tern Wing");
        // The guide is pictured and dismissed only if it is showing, so the route also works
        // without it.
        if (game.Sees("Guide/GotIt"))
            game.Picture("guild-guide").Click("Guide/GotIt");
        game.WaitFor("Guild/GuildInfo/Members").Picture("guild-page");
        game.Click("Guild/GuildInfo/Donate").WaitFor("GuildDonateView/Donation1").Picture("guild-donations");
        // This has to run while the donations window is open over the guild's, when both titles
        // are on screen.
        WindowTitles.AssertApart(game);
        // Each window is closed and gone before the next opens, so the following title check
        // compares just that window with the guild's.
        game.Click("GuildDonateView/Close").WaitUntilGone("GuildDonateView");
        game.Click("Guild/Rankings").WaitFor("GuildLeaderBoard/Title").Picture("guild-rankings");
        WindowTitles.AssertApart(game);
        game.Click("GuildLeaderBoard/Close").WaitUntilGone("GuildLeaderBoard/Title");
        game.Click("Guild/Help").WaitFor("GuildHelpView/Title").Picture("guild-help");
        WindowTitles.AssertApart(game);
        game.Click("GuildHelpView/Close").WaitUntilGone("GuildHelpView/Title");
        game.Click("Guild/Tabs/Tab1").WaitFor("Guild/GuildMembers/List").Picture("guild-members");
    }
}
