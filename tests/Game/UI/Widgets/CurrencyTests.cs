/*
 * Checks how wallet changes reach the currency displays. A test pushes a PlayerWallet and shows a
 * bar or strip, and Announce then changes the wallet and raises the notification that the bar
 * reacts to. The waits are set against the pause before a count-up and the time the count takes.
 */
using Common.Goods;
using Game.Framework.EventBus;
using Game.UI.Currency;
using Game.User.Inventory;

namespace Game.Tests.UI.Widgets;

public sealed class CurrencyTests : WidgetFixture
{
    string Coins => Play.TextOf("Coin/Count");

    [Fact]
    public void A_rise_counts_up_after_a_pause_and_a_fall_shows_at_once()
    {
        ShowBar();
        Announce("g=130 s=9");
        Assert.Equal("100", Play.Wait(.7f).TextOf("Coin/Count"));

        // A notice that changes nothing must not start the pause again.
        Announce("g=130");
        // By now 1.3 have passed since the rise and the count is partly done. Had the second
        // notice restarted the pause, the text would still read 100.
        Assert.InRange(int.Parse(Play.Wait(.6f).TextOf("Coin/Count")), 110, 120);
        Assert.Equal("130", Play.Wait(.7f).TextOf("Coin/Count"));

        Announce("g=70");
        Assert.Equal("70", Coins);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(900)]
    [InlineData(2000)]
    public void A_count_up_never_overwrites_a_later_amount(int later)
    {
        ShowBar();
        Announce("g=1000");
        // The count from 100 to 1000 is under way here, and the later amounts lie below its start,
        // inside its range and above its end.
        Play.Wait(1.2f);

        Announce($"g={later}");

        Assert.Equal($"{later:#,0}", Play.Wait(3).TextOf("Coin/Count"));
    }

    [Fact]
    public void A_bar_that_was_hidden_comes_back_with_the_exact_amounts()
    {
        var bar = ShowBar();
        bar.Node.Active = false;
        Announce("g=500");

        bar.Node.Active = true;

        Assert.Equal("500", Coins);
    }

    [Fact]
    public void A_strip_drops_ids_without_a_place_and_hides_places_without_an_id()
    {
        App.Push<PlayerWallet>("g=12 m=3 s=7");
        var strip = Show(CurrencyHandler.Build(places: 2));

        // There are two places for three ids: gold has none left and the 0 hides the second, so
        // only the 7 shells are shown.
        strip.DoAwake([GoodsConverter.Shell, 0, GoodsConverter.GOLD]);
        strip.DoStart();

        Assert.Equal("7", Play.TextOf("Holdings"));
    }

    CurrencyComponent ShowBar()
    {
        App.Push<PlayerWallet>("g=100 m=5");
        return Show(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND));
    }

    /// <summary>
    /// The wallet must be changed before the notification goes out, because the notification
    /// carries no amounts.
    /// </summary>
    void Announce(string wallet)
    {
        App.Push<PlayerWallet>(wallet);
        Notification.WalletUpdate(this);
    }
}
