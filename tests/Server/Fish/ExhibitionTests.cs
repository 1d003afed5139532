/*
 * Tests making products at an exhibition, rotating its subject, and the bonus a decoration set
 * adds to the odds. Where a draw is made the chances are fixed at 100 or 0, so that winning and
 * losing are certain. Tests find the exhibition row by its subject, send commands against its key,
 * and compare the reply or push with what the player holds. The bonus test runs a second server
 * with tables of its own.
 */
using static Common.Wire.ExhibitionExtension;

namespace Server.Tests.Fish;

public sealed class ExhibitionTests : IDisposable
{
    const int Pearl = 711000001;
    const int Shell = 711000004;
    const int Voucher = 900000008;
    const int Gold = 900000001;

    /// <summary>
    /// Subjects 1 to 3 have a released product and subject 4 has none, which keeps it out of the
    /// rotation. Product 1 is always won and product 2 never, both for two pearls.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("exhibition_def",
        [
            Subject(1), Subject(2), Subject(3), Subject(4),
        ]),
        ("exhibition_product_def",
        [
            Product(1, subject: 1, probability: 100), Product(2, subject: 1, probability: 0), Product(3, subject: 2, probability: 50),
            Product(4, subject: 3, probability: 50), Product(5, subject: 4, probability: 50, released: 0),
        ]),
        ("exhibition_material_def",
        [
            new { id = 1, product_id = 1, goods_id = Pearl, count_value = 2, cell = 0 },
            new { id = 2, product_id = 2, goods_id = Pearl, count_value = 2, cell = 0 },
        ]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_make_pays_its_materials_and_price_whether_it_is_won_or_lost_and_gives_the_product_only_when_won()
    {
        // Pearls for exactly two makes, one to win and one to lose.
        using var client = test.Play(player => player.Give(new Amount(Pearl, 4), new Amount(Gold, 1000)));
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));
        var held = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Exhibition).Select(row => row["d0"]).Order().ToList());
        Assert.Equal([1, 2], held);
        var fixedOne = ExhibitionOf(client, 1);
        ProtoCmd MakeCmd(int product, int subject = 1) =>
            client.Command(Code, Make).With("id", fixedOne).With("d0", subject).With("pid", product);

        var won = client.Ask(MakeCmd(1)).Obj.IntDict;
        Assert.Equal((1, Shell, 1, 1), (won["rt"], won["gid"], won["c"], won["pid"]));
        var lost = client.Ask(MakeCmd(2)).Obj.IntDict;
        Assert.Equal((0, Shell, 2), (lost["rt"], lost["gid"], lost["pid"]));
        // Both makes cost 2 pearls and 100 gold, which leaves 4 - 4 = 0 pearls and 200 gold less.
        // The single shell comes from product 1, won once.
        Assert.Equal((0, gold - 2 * 100, 1), test.Server.Read(client.Id, player => (player.Count(Pearl), player.Count(Gold), player.Count(Shell))));

        // Another subject's product, a product out of release, or a subject that the exhibition does not show: refused.
        client.AssertRefused(Refusal.BadRequest, MakeCmd(3));
        client.AssertRefused(Refusal.BadRequest, MakeCmd(5));
        // No pearls are left by now, yet the answer is BadRequest: the subject is checked before
        // the stock.
        client.AssertRefused(Refusal.BadRequest, MakeCmd(1, subject: 2));
        client.AssertRefused(Refusal.NotEnough(Pearl), MakeCmd(1));
    }

    [Fact]
    public void A_rotation_shows_a_released_subject_not_yet_held_and_the_fixed_subject_never_rotates()
    {
        using var client = test.Play(player => player.Give(Voucher, 3));
        var (fixedOne, other) = (ExhibitionOf(client, 1), ExhibitionOf(client, 2));
        // Rotation goes through extension A7 with the exhibition's key in v, and the new subject
        // is announced in a Refresh push.
        ProtoCmd Rotate(int exhibition) => client.Command("A7", "c").With("p", 2).With("v", exhibition);
        // Clears earlier pushes, so that Single below meets just the refresh of one rotation.
        client.Pushes();

        client.AssertRefused(Refusal.BadRequest, Rotate(fixedOne));

        // Subject 4 has nothing released, so subject 3 is the only one to go to, and then subject 2 again.
        foreach (var subject in new[] { 3, 2 })
        {
            client.Ask(Rotate(other));
            var refresh = client.Pushes().Single(push => push.Code() == $"{Code}/{Refresh}").Obj;
            Assert.Equal(other, refresh.IntDict["id"]);
            Assert.Equal(subject, refresh.Field(RecordKeys.Exhibition, "d0"));
        }
        // Two rotations took a voucher each; the refused one took none.
        Assert.Equal(1, test.Server.Read(client.Id, player => player.Count(Voucher)));
    }

    [Fact]
    public void A_completed_decoration_set_adds_its_bonus_to_the_odds_of_the_draw()
    {
        // The product has no odds of its own and is won by the set's 100 points alone: 0 + 100 is
        // certain. The material table is empty, so a make costs just gold.
        using var bonus = TestServer.With(
            ("exhibition_def", [Subject(1)]),
            ("exhibition_product_def", [Product(1, subject: 1, probability: 0)]),
            ("exhibition_material_def", []),
            ("def_deco_bonus", [new { id = 1, group_id = 7, start_date = "2024-01-01 0:00:00", end_date = "2099-12-31 23:59:59", exhibition_point = 100 }]),
            ("def_deco_bonus_mat", [new { id = 1, goods_id = Lamp, group_id = 7, order_id = 1 }, new { id = 2, goods_id = Bench, group_id = 7, order_id = 2 }]));
        using var client = bonus.Play(player =>
        {
            player.Give(Gold, 1000);
            // The set has two members, lamp and bench; the bench is added later to complete it.
            player.Rows(RecordKeys.StoredDecorations).Add(new Row { ["nd"] = player.Id, ["gid"] = Lamp, ["c"] = 1 });
        });
        var exhibition = bonus.Server.Read(client.Id, player => player.Rows(RecordKeys.Exhibition).Find("d0", 1)!.Key);
        ProtoCmd MakeCmd() => client.Command(Code, Make).With("id", exhibition).With("d0", 1).With("pid", 1);

        // Half a set adds nothing: a product of no odds is never won.
        Assert.Equal(0, client.Ask(MakeCmd()).Obj.IntDict["rt"]);
        bonus.Server.Edit(client.Id, player => player.Rows(RecordKeys.StoredDecorations).Add(new Row { ["nd"] = player.Id, ["gid"] = Bench, ["c"] = 1 }));
        client.Pushes();
        Assert.Equal(1, client.Ask(MakeCmd()).Obj.IntDict["rt"]);
    }

    const int Lamp = 801000001;
    const int Bench = 801000003;

    /// <summary>
    /// Reads from the shared test server, so the bonus test looks up its exhibition itself.
    /// </summary>
    int ExhibitionOf(TestClient client, int subject) =>
        test.Server.Read(client.Id, player => player.Rows(RecordKeys.Exhibition).Find("d0", subject)!.Key);

    static object Subject(int id) => new
    {
        id,
        name_en = $"Subject {id}",
        content_en = "",
        asset_name = "coral",
        local_en = "",
        release_flag = 1,
    };

    /// <summary>
    /// count_value equals the id, so product 1 gives one shell. Passing 0 for released takes the
    /// product out of release.
    /// </summary>
    static object Product(int id, int subject, int probability, int released = 1) => new
    {
        id,
        order_id = id,
        subject_id = subject,
        goods_id = Shell,
        count_value = id,
        cell = 0,
        probability,
        currency_goods_id = Gold,
        currency_count = 100,
        release_flag = released,
    };
}
