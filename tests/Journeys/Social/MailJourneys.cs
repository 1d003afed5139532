/*
 * Claims one letter by itself and the rest together, then checks the gifts in the client's wallet
 * and on the server, and relaunches to see that no letter returns. The counts taken before the
 * mailbox is opened are the baseline for the sums at the end.
 */
using Common.Goods;
using Server.Social;

namespace Journeys.Social;

public class MailJourneys
{
    const int Plank = 701000004;
    const int Crate = 2;

    [Fact]
    public void Letters_are_claimed_one_then_all_and_their_gifts_reach_the_wallet_for_good()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 2;
            Mailbox.Send(player, Crate, TimeSpan.FromDays(7), "Coral");
            Mailbox.Send(player, Crate, TimeSpan.FromDays(7), "なぎさ");
            // With no time to live this letter must not be listed. The three expected below are
            // the two lasting crates and one letter that this setup does not send.
            Mailbox.Send(player, Crate, TimeSpan.Zero);
        });
        var (gold, diamonds, planks) = (Count(GoodsConverter.GOLD), Count(GoodsConverter.DIAMOND), Count(Plank));

        game.Click("Hud/Mail").WaitForText("Coral packed a crate of goods from their town for you.");
        var letters = Letters(game);
        Assert.Equal(3, letters.Count);
        var welcome = $"Mail/List/{letters[0]}";
        // The first letter outlasts the crates' seven days, which tells it apart from them.
        game.WaitForText($"{welcome}/Expiry", "Expires in 29d 23h").Picture("mail");

        game.Click($"{welcome}/Claim").WaitUntilGone(welcome);
        game.WaitUntil(() => Wallet(GoodsConverter.DIAMOND) == diamonds + 50, "the diamonds");
        game.Click("Mail/ClaimAll").WaitFor("Mail/Empty").Picture("mail-empty");
        // The first letter brings 2000 gold and each of the two crates 300, so the total rises by
        // 2600. The expired crate would add another 300.
        Assert.Equal(gold + 2000 + 2 * 300, Wallet(GoodsConverter.GOLD));
        Assert.Equal(gold + 2000 + 2 * 300, Count(GoodsConverter.GOLD));
        Assert.Equal(planks + 6, Count(Plank));

        game.Relaunch().Click("Hud/Mail").WaitFor("Mail/Empty");
        Assert.Empty(Letters(game));

        int Count(int goodsId) => game.FromServer(player => player.Count(goodsId));
        static int Wallet(int goodsId) => Game.User.Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(goodsId);
    }

    /// <summary>
    /// Returns the names of the live rows, which also serve as path segments for reaching a single
    /// letter.
    /// </summary>
    static List<string> Letters(Journey game) =>
        [.. game.Find("Mail/List")!.Children.Where(child => child.IsActive && !child.IsDoomed).Select(child => child.Name)];
}
