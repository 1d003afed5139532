/*
 * Covers two gifts: a scheduled one signed for day by day, and the first purchase gift claimed
 * once. The tables define a two-day gift whose rewards hang on attachment 5, scheduled over dates
 * that include the test clock's start. Both tests send the command, check the row returned and
 * then repeat it to see the refusal.
 */
using static Common.Wire.EventsExtension;

namespace Server.Tests.Events;

public sealed class SignInGiftTests : IDisposable
{
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("event_gift_def", [new { id = 2, days = 2, expire_days = 0, attachment_id = 5, is_loop = 0 }]),
        ("event_gift_reward",
        [
            new { id = 1, attachment_id = 5, goods_id = GOLD, count_value = 100, cell = 1 },
            new { id = 2, attachment_id = 5, goods_id = DIAMOND, count_value = 3, cell = 1 },
        ]),
        ("event_new_schedule_def",
            [new { id = 1, event_def_id = 2, start_date = "2030-05-01 00:00:00", end_date = "2030-05-11 23:59:59" }]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_gift_is_signed_once_a_day_until_its_last_day()
    {
        using var client = test.Play();
        var gift = client.Package.Rows(RecordKeys.EventGifts).Single();
        var id = gift.IntDict["id"];
        // d1 is the length in days, d0 the days signed so far, and d2 is 1 while today is still
        // open.
        Assert.Equal((2, 0, 1), (gift.IntDict["d1"], gift.IntDict["d0"], gift.IntDict["d2"]));
        var sign = client.Command(Code, EventSignInGift).With("id", id);

        var signed = client.Ask(sign).Obj;
        Assert.Equal((id, 1, 0), (signed.IntDict["id"], signed.Field(RecordKeys.EventGifts, "d0"), signed.Field(RecordKeys.EventGifts, "d2")));
        Assert.Equal(100, signed.Field("p2", "g"));
        client.AssertRefused(Refusal.AlreadyDone, sign);
        client.AssertRefused(Refusal.NotFound, client.Command(Code, EventSignInGift).With("id", id + 1));

        test.Clock.Advance(TimeSpan.FromDays(1));
        client.Pushes();
        var last = client.Ask(sign).Obj;
        Assert.Equal((2, 2), (last.Field(RecordKeys.EventGifts, "d0"), last.Field(RecordKeys.EventGifts, "se")));
        // The gift is finished at two of two days, so a repeat on the same day gives Unavailable
        // and no longer AlreadyDone.
        client.AssertRefused(Refusal.Unavailable, sign);
    }

    [Fact]
    public void The_first_purchase_gift_is_claimed_once_and_only_after_the_purchase()
    {
        using var client = test.Play();
        var claim = client.Command(Code, FirstDeposit);
        client.AssertRefused(Refusal.NotReady, claim);

        // Marks the purchase as made: event log row 13 holds 1 in se once bought, and 2 once
        // claimed.
        test.Server.Edit(client.Id, player => player.Rows(RecordKeys.EventLog).Find("d0", 13)!["se"] = 1);
        client.Pushes();
        var claimed = client.Ask(claim).Obj;
        Assert.Equal(2, claimed.Field(RecordKeys.EventLog, "se"));
        // The starting goods are empty, so the gift is the whole balance.
        Assert.Equal(5000, test.Server.Read(client.Id, player => player.Count(GOLD)));
        Assert.Contains(client.Pushes(), push => push.Code() == "C/a10");
        client.AssertRefused(Refusal.AlreadyDone, claim);
    }
}
