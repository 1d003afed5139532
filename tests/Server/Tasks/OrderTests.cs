/*
 * Exercises the order board by sending hand-in, delete and enter commands and reading the stored
 * order row through Board. One test follows an order from shortage to payment and replacement, the
 * other the cool-down that a delete leaves. The commands name an order by its place, counted from
 * 1, so place 1 is Board(player)[0].
 */
namespace Server.Tests.Tasks;

public class OrderTests
{
    [Fact]
    public void A_handed_in_order_takes_its_goods_pays_and_makes_way_for_another_and_a_short_one_is_refused()
    {
        using var server = new TestServer();
        using var client = server.Play();
        int Read(Func<Player, int> read) => server.Server.Read(client.Id, read);
        var order = Read(player => Board(player)[0]);
        // Follows the order's first material only. The var pattern matches any value, so the
        // default branch is not taken; it just names the goods id for the tuple.
        var (goods, needed) = Read(player => player.Tables["order_table_material_def"].Where("order_id", order).First()["goods_id"])
            is var id ? (id, Read(player => player.Tables["order_table_material_def"].Where("order_id", order).First()["goods_count"])) : default;
        var handIn = client.Command(TaskExtension.Code, TaskExtension.OrderTableExchange).With(TaskExtension.Id, 1);

        // Paying away the whole stock makes this goods the one that the refusal must name.
        server.Server.Edit(client.Id, player => player.Pay(goods, player.Count(goods)));
        client.Pushes();
        client.AssertRefused(Refusal.NotEnough(goods), handIn);

        server.Server.Edit(client.Id, player =>
        {
            foreach (var material in player.Tables["order_table_material_def"].Where("order_id", order))
                player.Give(material["goods_id"], material["goods_count"]);
        });
        client.Pushes();
        var held = Read(player => player.Count(goods));
        var reply = client.Ask(handIn);
        Assert.NotEmpty(reply.Obj.ProtoDict["frd"].ObjArray);
        Assert.Equal(held - needed, Read(player => player.Count(goods)));
        // Still three orders, so the one handed in was replaced.
        Assert.Equal(3, Read(player => Board(player).Count));
    }

    [Fact]
    public void A_delete_starts_a_cool_down_that_refuses_the_next_and_a_place_outside_the_board_is_refused()
    {
        using var server = new TestServer();
        using var client = server.Play();
        var delete = client.Command(TaskExtension.Code, TaskExtension.OrderTableDelete).With(TaskExtension.Id, 2);

        Assert.Equal(300, client.Ask(delete).Obj.IntDict["t"]);
        client.AssertRefused(Refusal.NotReady, delete);
        client.AssertRefused(Refusal.BadRequest, client.Command(TaskExtension.Code, TaskExtension.OrderTableDelete).With(TaskExtension.Id, 4));
        // The clock has not been advanced, so entering reports the full 300 again.
        Assert.Equal(300, client.Ask(client.Command(TaskExtension.Code, TaskExtension.EnterTask).With(TaskExtension.Tag, 1)).Obj.IntDict["t"]);
    }

    static Google.Protobuf.Collections.RepeatedField<int> Board(Player player) => player.Row(RecordKeys.Orders).Data.IntArray;
}
