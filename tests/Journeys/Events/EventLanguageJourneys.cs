/*
 * Pictures the battle pass and its dialog for buying a tier in three languages, and checks that
 * the cells' counts stay inside them. The player's progress and the language are both set before a
 * relaunch, so that the client starts up with them.
 */
using Common.Goods;
using Game.Framework.Localisation;
using Journeys.Widgets;
using Server.Events;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Events;

public sealed class EventLanguageJourneys
{
    const string Pass = "BattlePass";

    /// <summary>The battle pass's tiers and its boxes, in the languages other than English.</summary>
    [Theory]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_battle_pass_fits_in_every_language(LanguageType language)
    {
        // Tw becomes "tw", which keeps the pictures of the three cases apart.
        var lang = $"{language}".ToLowerInvariant();
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.DIAMOND, 500);
        });
        game.OnServer(player => BattlePass.Earn(player, 110));
        // Must come before the relaunch, since that start is the one meant to read the stored
        // language.
        LocalizationUtils.Store(language);
        game.Relaunch();

        game.Click("Hud/BattlePass").WaitFor($"{Pass}/Tier1/Standard/Claim").Wait(1.2f).Picture($"battle-pass-{lang}");
        CellCounts.AssertInside(game);
        game.Click($"{Pass}/Tier1/BuyNextTier").WaitFor("Dialog/Confirm").Picture($"battle-pass-buy-tier-{lang}");
    }
}
