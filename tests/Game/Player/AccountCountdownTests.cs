/*
 * Checks that the new-account offer and its countdown text disappear together once the fifteenth
 * midnight after the account's creation has passed.
 */
using Engine.Widgets;
using Game.Framework.Timers;
using Game.User.Profile;

namespace Game.Tests.User;

public sealed class AccountCountdownTests
{
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void The_offer_runs_until_the_fifteenth_midnight(int daysOld, bool shown)
    {
        using var app = new PlayerApp();
        var midnight = GameServerDateTime.LobbyServerDateTime.Date;
        // Creation at 23:00 separates midnights from full days: with 15, today's midnight ended
        // the offer only 14 days and one hour after creation.
        app.Player.GetPlayerInfo().CreateDate = $"{midnight.AddDays(-daysOld).AddHours(23):yyyy-MM-dd HH:mm:ss}";
        var offer = new Node("Offer");
        var label = new Label();

        app.Stage.Spawn(new PlayerAccountCountdown { entity = offer, countdownText = label });
        app.Stage.Step(2);

        Assert.Equal(shown, offer.Active);
        Assert.Equal(shown, label.Text.Contains('h'));
    }
}
