/*
 * Drives the portal's test scene, which signs in with a fixed account and offers one item for
 * sale. Launch starts the client straight at that scene instead of the intro, and the tests then
 * click through the payment window and read the outcome from the log.
 */
using Game.Startup;
using Game.Startup.Portal.Demo;
using Server;

namespace Journeys.Startup;

public sealed class PortalTestSceneTests
{
    [Fact]
    public void The_test_item_can_be_bought_cancelled_and_failed()
    {
        using var game = Launch("tester@example.com");
        game.WaitFor("SignIn").Picture("portal-test").Click("SignIn");

        foreach (var (choice, outcome) in new[] { ("Buy", "Charged: the payment is complete"), ("Cancel", "The payment was cancelled"), ("Fail", "The payment failed") })
        {
            game.Click("BuyTestItem").WaitForText("Payment/Price", "33").Picture("portal-payment").Click($"Payment/{choice}");
            // The outcome must be the newest log line, so a message left by an earlier round
            // cannot satisfy this one.
            game.WaitUntil(() => game.Stage.Log.Lines[^1] == outcome, outcome);
        }

        game.Server.Outages = Outage.Portal;
        // With the portal out, the failure is logged and no payment window may open, even a second
        // later.
        game.Click("BuyTestItem").WaitUntil(() => game.Stage.Log.Lines.Contains("PostPayment Failure"));
        Assert.False(game.Wait(1).Sees("Payment"));
    }

    [Fact]
    public void A_refused_account_stays_on_the_login_page()
    {
        using var game = Launch("no address");

        game.Stage.ExpectError("Check your e-mail address and password.", () => game.Click("SignIn").Wait(1));

        Assert.False(game.Sees("BuyTestItem"));
    }

    static Journey Launch(string email)
    {
        var game = Journey.Prepare();
        Launcher.Launch(Repository.Content, game.Server.RouterAddress, PortalTestScreen.Address);
        // The password is the same for both tests, so the e-mail alone decides whether the account
        // is accepted.
        Builders.Current.AddScene(PortalTestScreen.Address, () => PortalTestScreen.Build(email, "sea legs"));
        return game;
    }
}
