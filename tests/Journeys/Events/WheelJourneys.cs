/*
 * Plays the fortune wheel through a free spin, a paid one and ten at once, and then through a
 * reply naming a piece the wheel does not have. After a single spin, WinnerUnderPointer checks
 * that the piece drawn at the pointer is the one the wheel holds as won. Coupon counts are
 * compared with the server's, so the label has to follow what was really paid and granted.
 */
using Common.Goods;
using Game.Events.FortuneWheel;

namespace Journeys.Events;

public sealed class WheelJourneys
{
    const int Coupon = 900000007;

    [Fact]
    public void The_wheel_turns_free_then_paid_to_the_prize_granted_spins_ten_times_and_shows_its_prizes()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 8;
            player.Give(Coupon, 12);
        });
        var left = game.WaitFor("Hud/Wheel/TimeLeft").TextOf("Hud/Wheel/TimeLeft");
        Assert.NotEqual("", left);
        game.Picture("hud-wheel");
        game.Click("Hud/Wheel").WaitFor("Spin/FreeSpin").WaitForText("Spin/FreeTimes", "X1").WaitForText("Spin/Currency/Held", "12");
        game.Picture("wheel");

        // The number only tells the two turns apart: below 12 is the paid one, which asks for
        // confirmation first. It also picks the picture's name and is not compared with the
        // balance.
        foreach (var (button, coupons) in new[] { ("Spin/FreeSpin", 12), ("Spin/Spin", 11) })
        {
            game.Click(button);
            if (coupons < 12)
                game.WaitForText("Pay with Coupon?").Click("Dialog/Confirm");
            game.WaitFor("Spin/Won/Collect", 10);
            Assert.True(WinnerUnderPointer(game), "The piece under the pointer is the one won.");
            game.Picture(coupons == 12 ? "wheel-free-prize" : "wheel-paid-prize").Click("Spin/Won/Collect").WaitFor("Confetti");
            // Asked of the server and not worked out from the 12 given, because the balance
            // depends on the prize as well as the price.
            var held = game.FromServer(player => player.Count(Coupon));
            game.WaitForText("Spin/Currency/Held", $"{held}");
        }
        Assert.False(game.Sees("Spin/FreeSpin"));

        game.Click("Spin/SpinTen").WaitForText("Pay with Coupon?").Click("Dialog/Confirm");
        game.WaitFor("Rewards/RewardSlot").Picture("wheel-ten").Click("Rewards/Close");
        // Both sides are read again at each try, so the wait ends once the label has caught up
        // with the server.
        game.WaitUntil(() => game.TextOf("Spin/Currency/Held") == $"{game.FromServer(player => player.Count(Coupon))}", "the count");

        game.Click("Spin/OpenBoard").WaitFor("Spin/PrizeBoard/Prize8").Wait(.3f).Picture("wheel-board");
        Assert.Equal("25.00%", game.TextOf("Spin/PrizeBoard/Prize1/Chance"));
        game.Click("Spin/PrizeBoard/Close").WaitUntilGone("Spin/PrizeBoard/Prize1").Click("Spin/Close").WaitUntilGone("Spin/Wheel");
    }

    [Fact]
    public void A_prize_the_wheel_has_no_piece_for_is_counted_and_the_wheel_stays_free_to_turn()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 8;
            player.Give(Coupon, 12);
        });
        game.Click("Hud/Wheel").WaitFor("Spin/FreeSpin").WaitForText("Spin/Currency/Held", "12");

        // A reply that names a ninth piece still brings the coupons it carries.
        game.OnServer(player =>
        {
            // The reply is made by hand, without a spin having been asked for. The records pushed
            // with it carry the new count, 12 + 3 = 15, which the label must show although piece 9
            // cannot be turned to.
            player.Give(Coupon, 3);
            var reply = ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.Spin, player.Id);
            (reply.Obj.IntDict["st"], reply.Obj.IntDict["p"]) = (9, 1);
            player.Push(reply, Common.Wire.RecordKeys.Wallet, Common.Wire.RecordKeys.Goods);
        });
        game.WaitForText("Spin/Currency/Held", "15").Wait(1);
        Assert.False(game.Sees("Spin/Won/Collect"));

        // The pushed reply did not use up the free spin, and a full turn now shows that the wheel
        // is not left waiting for the missing piece.
        game.Click("Spin/FreeSpin").WaitFor("Spin/Won/Collect", 10);
        Assert.True(WinnerUnderPointer(game), "The piece under the pointer is the one won.");
        game.Click("Spin/Won/Collect").Click("Spin/Close").WaitUntilGone("Spin/Wheel");
    }

    /// <summary>
    /// Needs the wheel's scene loaded and the wheel at rest, so callers first wait for the Collect
    /// button. It compares positions on the stage: the piece whose icon lies nearest the pointer
    /// must have the index held in RewardIndex.
    /// </summary>
    static bool WinnerUnderPointer(Journey game)
    {
        var wheel = Scenes.Find<GameController>()!;
        var pointer = game.Find("Spin/Pointer").Position.AsVector2();
        var nearest = wheel.Pieces.MinBy(piece => Vector2.Distance(piece.rewardIcon.Node.Position.AsVector2(), pointer))!;
        return nearest.index == wheel.RewardIndex;
    }
}
