/*
 * Checks the shop queries: links, hero offers, store products, deal packages and the exhibition
 * workshop. Most tests fill tables, load them and ask a controller or service from the shared
 * FileManager; the workshop is spawned on the stage of a PlayerApp and also follows pushed player
 * records. Where a load is expected to log an error, the stage is created first and the tables are
 * loaded inside ExpectError.
 */
using Game.Data;
using Game.Data.Queries;
using Game.Data.Queries.Products;
using Game.Data.Queries.Shop;
using Game.Fish.Exhibition;
using Game.Fish.Exhibition.Repositories;

namespace Game.Tests.Data;

public sealed class ShopQueryTests
{
    const int Fish = 300000001;
    const int Bread = 703000001;

    static T Controller<T>() where T : IDataController => FileManager.Instance.GetDataController<T>();

    [Fact]
    public void Links_and_offers_follow_their_order_column_and_then_the_file()
    {
        using var stage = TestTables.Blank()
            .With("material_hyperlink", Link(1, order: 2, trigger: 5, type: 2), Link(2, 1, 0, 1), Link(3, 2, 5, 1))
            .With("def_pick_hero_up", Offer(1, store: 1, order: 2), Offer(2, 2, 1), Offer(3, 1, 1), Offer(4, 1, 2))
            .Start();
        var links = Controller<MaterialHyperlinkController>();
        var offers = FileManager.Instance.GetManager<PickHeroUpService>();

        // A link counts as text if its trigger is 0 (link 2) or its type is 2 (link 1); link 3 has
        // neither. Links 1 and 3 share order 2 and keep their row order.
        Assert.Equal([(2, true), (1, true), (3, false)], links.GetByGoodsId(Bread).Select(link => (link.Id, links.IsText(link))));
        // Offer 2 belongs to another store. Offer 3 has order 1, and offers 1 and 4 tie on order
        // 2.
        Assert.Equal([3, 1, 4], offers.GetByStoreId(1).Select(offer => offer.Id));
        Assert.False(offers.ContainsByStoreId(3));
        // All four offers use the same currency, which is listed once.
        Assert.Equal([Bread], Controller<PickHeroUpController>().CurrencyIds);

        static object Link(int id, int order, int trigger, int type) =>
            new { id, order, goods_id = Bread, trigger_id = trigger, type_value = type };

        static object Offer(int id, int store, int order) =>
            new { id, store_id = store, order_id = order, currency_goods_id = Bread };
    }

    [Fact]
    public void Of_two_products_with_one_identifier_the_first_counts()
    {
        using var stage = new Stage();
        var tables = TestTables.Blank()
            .With("store_product_def", new { id = 1, product_id = "pearls" }, new { id = 2, product_id = "pearls" });

        // The duplicate is logged but does not stop the load, unlike a repeated table key.
        stage.ExpectError("Duplicate product id: pearls", () => tables.ReadAll().Load());

        Assert.Equal(1, Controller<StoreProductController>().Get("pearls").Id);
        // The dropped product cannot be found by its own id either.
        Assert.Throws<ArgumentNullException>(() => Controller<StoreProductController>().FindById(2));
    }

    [Fact]
    public void A_hero_has_one_deal_package()
    {
        using var stage = new Stage();
        const string Table = "deal_package_hero_schedule_def";

        // A second package for the same hero is both logged and thrown, so this load fails. The
        // valid table is loaded afterwards so that the queries below have data.
        stage.ExpectError("GoodsId is repeated", () =>
            Assert.Throws<InvalidDataException>(TestTables.Blank().With(Table, Window(1), Window(2)).ReadAll().Load));
        TestTables.Blank().With(Table, Window(1)).Load();

        var windows = Controller<DealPackageHeroScheduleController>();
        Assert.Equal(1, windows.GetByGoodsId(Fish).PackageId);
        // The start day is left out and reads as 0. The end day 3 is already outside, and package
        // 2 was never loaded successfully.
        Assert.Equal([true, false, false], [windows.Active(1, days: 2), windows.Active(1, days: 3), windows.Active(2, days: 2)]);

        static object Window(int id) => new { id, package_id = id, goods_id = Fish, end_days = 3 };
    }

    [Fact]
    public void The_workshop_lists_exhibitions_by_subject_and_released_products_in_order()
    {
        // Product 4 has order 0 and would lead the list, but its release flag of 2 does not count
        // as released.
        using var app = new PlayerApp(TestTables.Real().With(
            "exhibition_product_def", Product(1, order: 2), Product(2, 1), Product(3, 2), Product(4, 0, release: 2)));
        app.Push<PlayerExhibitionRecord>("id=1 nd=7 d0=9 d1=0 d2=0 t=0", "id=2 nd=7 d0=8 d1=0 d2=0 t=0");
        var workshop = app.Stage.Spawn(new ExhibitionRepositoryController());
        var first = workshop.GetPlayerExhibitionById(1);

        Assert.Equal([2, 1, 3], workshop.GetBySubjectId(9).Select(product => product.Id));
        // The records were pushed as 1 and 2 but are listed by the value 8 before 9, not by id.
        Assert.Equal([2, 1], workshop.GetList().Select(exhibition => exhibition.Id));

        app.Push<PlayerExhibitionRecord>("id=1 nd=7 d0=5 d1=0 d2=0 t=0");
        // Pushing id 1 again with 5 moves it to the front. The same object must come back, because
        // a screen may still hold it; the push updates it in place.
        Assert.Same(first, workshop.GetList()[0]);

        static object Product(int id, int order, int release = 1) =>
            new { id, subject_id = 9, order_id = order, release_flag = release };
    }
}
