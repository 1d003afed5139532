/*
 * Checks which exhibition products a subject offers and in which order the player's exhibitions
 * are listed, using table rows and pushed player records.
 */
using Game.Fish.Exhibition;
using Game.Fish.Exhibition.Repositories;

namespace Game.Tests.Fish;

public sealed class ExhibitionTests
{
    [Fact]
    public void A_subject_offers_its_released_products_in_display_order_and_one_with_none_released_offers_nothing()
    {
        // Products 31 and 32 share order 1 and stay in row order. Product 34 would come first but
        // is not released, and 33 is the only one of subject 3, which is therefore empty.
        using var app = new PlayerApp(TestTables.Real()
            .With("exhibition_product_def", Product(30, subject: 2, order: 2), Product(31, subject: 2, order: 1),
                Product(32, subject: 2, order: 1), Product(33, subject: 3, order: 1, released: 0), Product(34, subject: 2, order: 0, released: 0))
            .With("exhibition_material_def", new { product_id = 30 }, new { product_id = 31 }, new { product_id = 32 }, new { product_id = 33 },
                new { product_id = 34 }));
        // Pushed with 5 before 4, so the list has to come back sorted by id.
        app.Push<PlayerExhibitionRecord>("id=5 nd=7 d0=3 d1=0 d2=0 t=0", "id=4 nd=7 d0=2 d1=0 d2=0 t=0");
        var tables = new ExhibitionRepositoryController();

        Assert.Equal([31, 32, 30], tables.GetBySubjectId(2).Select(product => product.Id));
        Assert.Empty(tables.GetBySubjectId(3));
        Assert.Equal([4, 5], tables.GetList().Select(exhibition => exhibition.Id));
    }

    static object Product(int id, int subject, int order, int released = 1) =>
        new { id, order_id = order, subject_id = subject, release_flag = released };
}
