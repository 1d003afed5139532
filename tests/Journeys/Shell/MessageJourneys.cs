/*
 * Plays the running game by clicks, server calls and pushed messages, and checks what the player
 * is shown about prices, takings, chests, tasks and server notices. Each test opens its own
 * Journey in the town, acts on the screen or the server, then waits for the text or node that
 * proves the outcome. Counters on the screen are compared with the count that Held reads from the
 * server. Where a result must last, the game is relaunched and the counter read again.
 */
using Common.Goods;
using Common.Wire;
using Game.Town.Root;
using Server.Commands;
using Server.Players;
using Server.Tasks;

namespace Journeys.Shell;

public sealed class MessageJourneys
{
    const int SouvenirShop = 201000001;
    const int GoldenChest = 706000003;
    const int Plank = 701000004;
    const int SpeedUpCoin = GoodsConverter.ArenaCoin;

    [Fact]
    public void A_price_is_paid_only_when_it_is_confirmed_and_stays_paid()
    {
        using var game = Journey.InTown();
        var held = Held(game, SpeedUpCoin);

        // After the cancel, the pause gives a purchase sent by mistake time to reach the counter;
        // without it the old amount would match at once and prove nothing.
        game.ClickObject(SouvenirShop).Click("PuncarClock/Finish").WaitForText("Dialog/Cost", "3").Picture("dialog-price");
        game.Click("Dialog/Cancel").Wait(1).WaitForText("Currencies/Arena", $"{held:#,0}");

        game.ClickObject(SouvenirShop).Click("PuncarClock/Finish").Click("Dialog/Confirm");
        // Only half a second is allowed, so the bar has to follow the confirmation promptly. The
        // relaunch then shows that the price was really taken and not just drawn.
        game.WaitUntil(() => game.TextOf("Currencies/Arena") == $"{held - 3}", "the bar to fall", seconds: .5f);
        game.Relaunch().WaitForText("Currencies/Arena", $"{held - 3:#,0}");
    }

    [Fact]
    public void Takings_fly_to_their_counter_which_ends_on_the_amount_in_the_wallet()
    {
        using var game = Journey.InTown();
        var before = Held(game, GoodsConverter.GOLD);

        // Four minutes away let the shop gather takings, so that this click collects them and
        // sends icons flying.
        game.Relaunch(away: TimeSpan.FromMinutes(4)).ClickObject(SouvenirShop).WaitFor("FlyingIcon").Picture("takings-flying");
        game.WaitUntilGone("FlyingIcon");

        Assert.True(Held(game, GoodsConverter.GOLD) > before);
        // The amount of the takings is not fixed, so the counter is held against a fresh count and
        // not against a sum.
        game.WaitForText("Currencies/Coin", $"{Held(game, GoodsConverter.GOLD):#,0}");
    }

    [Fact]
    public void A_chest_is_opened_card_by_card_and_its_goods_are_kept()
    {
        using var game = Journey.InTown();
        var before = Held(game, GoodsConverter.DIAMOND);
        game.OnServer(player => player.Give(GoldenChest, 1)).WaitFor("Chest/Opening").Picture("chest", settle: 1);

        game.Click("Chest/Advance").WaitFor("Chest/Card").Picture("chest-first-card");
        // The number of cards is left open: the loop advances until the haul shows. It pauses
        // before each look, so that the last click has time to bring up the haul.
        while (!game.Wait(1).Sees("Haul"))
            game.Click("Chest/Advance");
        game.Hold("Haul/Reward", 1.05f).WaitForText("TextBox/Name", "Gold").Picture("chest-haul-described");
        game.WaitUntilGone("TextBox", seconds: 1.5f).Click("Haul/Exit").WaitUntilGone("Chest");

        var after = Held(game, GoodsConverter.DIAMOND);
        Assert.True(after > before);
        game.WaitForTown().WaitForText("Currencies/Diamond", $"{after:#,0}");
        game.Relaunch().WaitForText("Currencies/Diamond", $"{after:#,0}");
    }

    [Fact]
    public void Task_progress_crosses_the_marquee_in_turn_with_the_servers_broadcasts()
    {
        using var game = Journey.InTown();
        // The icon is awaited before the broadcasts are pushed, so the task's line is already on
        // the marquee and the others have to queue behind it. One deed of five gives the ending
        // 1/5.
        game.OnServer(player => player.Did(Deed.CollectTakings)).WaitFor("Marquee/Icon");
        game.Server.Push(game.PlayerId, Messages.Find("Coral", Plank));
        game.Server.Push(game.PlayerId, Messages.Countdown(minutes: 5));
        game.TakeIn();

        Assert.EndsWith(" 1/5", game.Picture("marquee-task", settle: 2.5f).TextOf("Marquee"));
        game.WaitForText("Marquee", "Coral has found: Plank!").WaitForText("in 5 minutes").WaitUntilGone("Marquee");

        // The values fill the text in the order in which they were written, whatever their keys.
        const int FindText = 2515;
        // The key z is written before a, so Pearl fills the first slot and Rope the second;
        // filling by sorted key would give "Rope has found: Pearl!".
        game.Server.Push(game.PlayerId, ProtoCmd.Create("I", "i", -1).With("id", FindText).With("z", "Pearl").With("a", "Rope"));
        game.WaitForText("Marquee", "Pearl has found: Rope!");
    }

    [Fact]
    public void The_server_shows_dialogs_rewards_and_bubbles_and_its_shutdown_notice_restarts_the_client()
    {
        const int AtLimitDialog = 6;
        const int NotEnoughText = 4;
        using var game = Journey.InTown();
        Amount[] goods = [new(GoodsConverter.GOLD, 500), new(Plank, 3)];

        game.Server.Push(game.PlayerId, Messages.Dialog(AtLimitDialog));
        game.WaitForText("reached its limit").Click("Dialog/Confirm").WaitUntilGone("Dialog");

        game.Server.Push(game.PlayerId, Messages.RewardDialog(goods));
        game.WaitForText("Dialog/Rewards", "Plank").Picture("server-rewards").Click("Dialog/Confirm");

        game.Server.Push(game.PlayerId, Messages.GoodsBubbles(NotEnoughText, goods));
        // The bubble joins the text, the name and the amount, so three planks read "Not enough
        // Plankx3".
        game.WaitForText("Bubble", "Not enough Plankx3").Picture("server-bubbles");

        game.Server.Push(game.PlayerId, Messages.Shutdown());
        game.WaitForText("closing for maintenance").Picture("server-shutdown", settle: 3).Click("Dialog/Confirm");
        // The old town must be seen to go first. Otherwise the wait for the town below could be
        // met by the one still standing, and the dialog would reach the first run.
        game.WaitUntil(() => GameRoom.Existing is null, "the client to restart");

        // The services of the second run must answer as those of the first did.
        game.WaitForTown().Server.Push(game.PlayerId, Messages.Dialog(AtLimitDialog));
        game.WaitForText("reached its limit").Click("Dialog/Confirm").WaitUntilGone("Dialog");
    }

    static int Held(Journey game, int goodsId) => game.FromServer(player => player.Count(goodsId));
}
