/*
 * Checks factory queues, early-finish prices, fishing hooks, the restaurant log and order
 * delivery, each read back from pushed rows. Products are grouped by factory and then by product
 * id, and the Product helper puts them all into factory 1000. Time moves only where a test calls
 * Tick.
 */
using Game.User.Inventory;
using Game.User.Orders;
using Game.User.Production;

namespace Game.Tests.User;

public sealed class ProductionRecordTests : IDisposable
{
    const int Factory = 1000;

    readonly PlayerApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Finished_products_wait_in_id_order_without_eating_into_the_time_left()
    {
        // The rows come as 7, 5, 9 so that the id order must be the queue's own work. Only product
        // 9 still runs, and the finished two take nothing off its remaining time.
        var queue = app.Push<PlayerFactoryProduction>(Product(7, 0), Product(5, 0), Product(9, 19));

        app.Tick(12);

        Assert.Equal([5, 7], queue.GetCompletedIds(Factory));
        Assert.Equal(5, queue.Peek(Factory)!.Id);
        Assert.Equal(8, queue.GetTotalSeconds(Factory));
    }

    [Fact]
    public void A_collected_product_leaves_with_its_own_write_back()
    {
        var queue = app.Push<PlayerFactoryProduction>(Product(5, 0));
        var product = queue.Peek(Factory)!;

        // The status alone stops collection. The row leaves once its own written-back form is
        // parsed, and its trigger goes inactive with it.
        product.Status = PlayerFactoryProduction.Delete;
        Assert.False(queue.CanCollection(Factory));
        queue.Parse(product.ConvertToProtoObj());

        Assert.Empty(queue.GetDefs(Factory));
        Assert.False(product.Trigger.IsActive());
    }

    /// <summary>The groups wait untyped until they are asked for as dictionaries; rows that come after land in those.</summary>
    [Fact]
    public void Products_that_come_after_the_typed_groups_were_made_land_in_them()
    {
        var queue = app.Push<PlayerFactoryProduction>(Product(5, 0));
        // Taken before Dict is read, so finding the same object in the groups shows that typing
        // them replaces no product.
        var held = queue.Find(Factory, 5)!;
        var groups = queue.Dict;

        app.Push<PlayerFactoryProduction>(Product(6, 30));

        Assert.Same(held, groups[Factory][5]);
        Assert.Equal([5, 6], queue.GetDefs(Factory).Keys);
        Assert.Equal(2, queue.CountOf(Factory));
        // A factory without products counts as 0 and does not throw.
        Assert.Equal(0, queue.CountOf(Factory + 1));
        Assert.True(queue.AnyIn(Factory, product => product.Id == 6));
        Assert.Equal(30, queue.GetTotalSeconds(Factory));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(0, 0)]
    [InlineData(-300, 0)]
    public void Finishing_early_costs_the_minutes_left(int seconds, int price) =>
        Assert.Equal(price, new PlayerFactoryProductionDef { UpdateTime = seconds }.ConvertTimeToCost());

    [Theory]
    [InlineData(321, new[] { 1, 2, 3 })]
    [InlineData(20, new[] { 0, 2 })]
    [InlineData(0, new[] { 0 })]
    public void Hooks_travel_as_the_digits_of_one_number(int digits, int[] hooks)
    {
        var field = app.Push<PlayerFishingRecord>($"id=4 nd=1 d0={digits} d1=3 d2=0 d3=1 t=0 se=1").Get(1);

        Assert.Equal(hooks, field.HookArray);
        Assert.Equal(digits, field.ConvertToProtoObj().IntDict["d0"]);
    }

    [Fact]
    public void An_empty_object_ends_the_restaurant_log() =>
        Assert.Equal([11], app.Push<PlayerFloatingRestaurantLogRecord>("id=1 d0=11", "", "id=2 d0=12").Dict.Keys);

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void An_order_can_be_delivered_once_all_its_materials_are_in_store(int wheat, bool deliverable)
    {
        static object Needs(int id, int goodsId) => new { id, order_id = 5, goods_id = goodsId, goods_count = 2 };
        TestTables.Real().With("order_table_material_def", Needs(1, 700000001), Needs(2, 700000004)).Load();
        // Order 5 is put on the table through the integer array. It needs 2 of each material: 9 of
        // the first always suffice, so the second decides.
        app.Player.Get<PlayerOrderTableRecord>().Parse(new ProtoObj { IntArray = { 5 } });

        app.Push<PlayerGoodsRecord>("id=1 gid=700000001 c=9", $"id=2 gid=700000004 c={wheat}");

        Assert.Equal(deliverable, app.Player.GetController<PlayerOrderTableController>().IsDirty());
    }

    static string Product(int id, int seconds) => $"id={id} bid={Factory} m=700000001 se=1 t={seconds}";
}
