/*
 * Plays the advertising commands against a test server: an advert is announced with WatchBefore
 * and redeemed with Watch after it has run, or a voucher is spent with UseVoucher instead. The
 * same flow pays for visitor tips, the second box of an air drop and world tour energy. Request
 * builds the commands, Take sends one that should succeed and returns its pushes, and the server's
 * clock moves only when a test advances it.
 */
using static Common.Wire.AdvertisingExtension;

namespace Server.Tests.Events;

public sealed class AdvertTests : IDisposable
{
    const int VisitorTip = 1;
    const int AirdropBox = 6;
    const int Tour = 7;

    /// <summary>
    /// The figures in the tests rest on these rows: times allows two tips a day, count_value makes
    /// each worth 3 diamonds, and drop 7 offers the boxes 701 and 702. With no starter goods or
    /// default buildings, the counts start from what a test gives.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("visitor_bonus", [new { id = 1, level_min = 1, level_max = 99, times = 2, count_value = 3, probability = 100 }]),
        ("def_event_airdrop",
        [
            new
            {
                id = 7, box_1 = 1, box_2 = 2, day_time_index = 1, limit_times = 2, active = 1, start_hours = 12, end_hours = 13,
                start_date = "2020-01-01 0:00:00", end_date = "2099-01-01 0:00:00",
            },
        ]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_watched_advert_earns_the_tip_once_and_only_after_it_has_run()
    {
        using var client = test.Play();
        // Both commands are built first, so that the same Watch request can be sent before the
        // announcement, too early, in time and once too often.
        var ask = Request(client, WatchBefore, VisitorTip, client.Id);
        var watched = Request(client, Watch, VisitorTip);

        client.AssertRefused(Refusal.BadRequest, watched);
        client.Ask(ask);
        client.AssertRefused(Refusal.NotReady, watched);
        // Claiming another kind than the one announced is refused, and leaves the pending advert
        // in place, since the tip is still paid below.
        client.AssertRefused(Refusal.BadRequest, Request(client, Watch, Tour));

        test.Clock.Advance(TimeSpan.FromSeconds(AdvertSeconds));
        var reply = client.Ask(watched);
        Assert.Empty(reply.Obj.ProtoDict);
        var update = client.Pushes().Single(push => push.Code() == "C/w").Obj;
        Assert.Equal(3, update.Field("p2", "m"));
        Assert.Equal(1, update.Field("pk", "d2"));

        // The advert is used up by its first claim, so the repeat is refused and the count stays
        // at 3.
        client.AssertRefused(Refusal.BadRequest, watched);
        Assert.Equal(3, test.Server.Read(client.Id, player => player.Count(DIAMOND)));
    }

    [Fact]
    public void A_voucher_pays_instead_of_an_advert_and_nothing_is_charged_for_a_refused_offer()
    {
        using var client = test.Play(player => player.Give(Voucher, 3));

        // Another player's id, a kind or target that is not on offer, the first box and a box of
        // the unknown drop 8 are all refused. None may cost a voucher, which the count further
        // down confirms.
        foreach (var (kind, value, refusal) in new[]
        {
            (VisitorTip, client.Id + 1, Refusal.BadRequest),
            (3, client.Id, Refusal.BadRequest),
            (2, 1, Refusal.NotFound),
            (AirdropBox, 701, Refusal.BadRequest),
            (AirdropBox, 802, Refusal.NotFound),
        })
            client.AssertRefused(refusal, Request(client, UseVoucher, kind, value));

        Take(client, Request(client, UseVoucher, VisitorTip, client.Id));
        Take(client, Request(client, UseVoucher, VisitorTip, client.Id));
        client.AssertRefused(Refusal.AtLimit, Request(client, UseVoucher, VisitorTip, client.Id));
        // The daily limit is shared: tips paid by voucher also stop an advert from being
        // announced.
        client.AssertRefused(Refusal.AtLimit, Request(client, WatchBefore, VisitorTip, client.Id));
        // Two of three vouchers are spent, leaving 1, and two tips of 3 make 6 diamonds.
        Assert.Equal((1, 6), test.Server.Read(client.Id, player => (player.Count(Voucher), player.Count(DIAMOND))));

        // A new day brings new tips.
        test.Clock.Advance(TimeSpan.FromDays(1));
        Take(client, Request(client, UseVoucher, VisitorTip, client.Id));
        // Only one of the new day's two tips is taken, so the refusal is for the lack of a voucher
        // and not for the limit.
        client.AssertRefused(Refusal.NotEnough(Voucher), Request(client, UseVoucher, VisitorTip, client.Id));
    }

    [Fact]
    public void The_second_box_of_an_air_drop_is_paid_for_with_an_advert_and_ends_the_drop()
    {
        using var client = test.Play(player => player.Give(Voucher, 1));
        var claim = client.Command("C", "a12").With("id", 702);

        // The second box cannot be claimed directly; it has to be paid for first.
        client.AssertRefused(Refusal.BadRequest, claim);
        var pushes = Take(client, Request(client, UseVoucher, AirdropBox, 702)).Select(push => push.Code()).ToList();
        Assert.Contains("C/a10", pushes);
        Assert.Contains("C/w", pushes);

        // Taking the second box closes the whole drop, so the first box, though never claimed, is
        // gone as well.
        client.AssertRefused(Refusal.AlreadyDone, client.Command("C", "a12").With("id", 701));
        client.AssertRefused(Refusal.AlreadyDone, Request(client, WatchBefore, AirdropBox, 702));
    }

    [Fact]
    public void The_world_tour_gives_energy_for_as_many_adverts_as_its_settings_allow()
    {
        using var client = test.Play(player => player.Give(Voucher, 10));
        // Read from the server's own table so that the test follows the setting. The ten vouchers
        // must cover it, or the loop would run out before reaching the limit.
        var allowed = test.Server.Read(client.Id, player => player.Tables["def_world_travel_map_setting"].Get(1)["ad_count"]);
        var before = test.Server.Read(client.Id, player => player.Row(RecordKeys.WorldTour)["d2"]);

        for (var advert = 0; advert < allowed; advert++)
            Take(client, Request(client, UseVoucher, Tour, client.Id));
        client.AssertRefused(Refusal.AtLimit, Request(client, UseVoucher, Tour, client.Id));

        var tour = test.Server.Read(client.Id, player => player.Row(RecordKeys.WorldTour));
        Assert.Equal(allowed, tour["d4"]);
        // Only a rise is required, so the amount of energy per advert may change without breaking
        // this.
        Assert.True(tour["d2"] > before);
    }

    /// <summary>Asks, and reads the pushes that follow the reply.</summary>
    static List<ProtoCmd> Take(TestClient client, ProtoCmd request)
    {
        Assert.Empty(client.Ask(request).Obj.IntDict);
        return client.Pushes();
    }

    static ProtoCmd Request(TestClient client, string action, int kind, int? value = null)
    {
        var request = client.Command(Code, action).With(Kind, kind);
        // A value is sent only when given, so a Watch request carries just its kind; zero would
        // still be sent, as only null leaves it out.
        return value is { } given ? request.With(Value, given) : request;
    }
}
