/*
 * Checks whether goods in hand suffice to make something: any product, any product of one subject,
 * or one given product. Each public check chooses a test for held goods and passes it down through
 * CanMakeAny, which tries a subject's products, to CanMake, which tries a product's materials. The
 * answer goes to the optional callback and is not stored. Init must run first to supply both
 * controllers.
 */
using Game.Fish.Exhibition;
using Game.User.Bank;
using Game.User.Inventory;

namespace Game.Data.Queries.Exhibitions;

/// <summary>Tells the red dots whether an exhibition product can be made now. One without materials never can.</summary>
[Service(EManager.ExhibitionManager)]
public sealed class ExhibitionManager : IDataManager
{
    ExhibitionProductController products = null!;
    ExhibitionMaterialController materials = null!;

    public void Init(FileManager fileManager)
    {
        products = fileManager.GetDataController<ExhibitionProductController>();
        materials = fileManager.GetDataController<ExhibitionMaterialController>();
    }

    /// <summary>Any product of any held subject. Unlike the other two, this does not count fish pieces as materials.</summary>
    public void Update(IPlayerBank bank, Action<bool>? onResult)
    {
        var goods = bank.Get<PlayerGoodsRecord>();
        var any = false;
        foreach (PlayerExhibitionObject exhibition in bank.Get<PlayerExhibitionRecord>().Stored)
        {
            if (CanMakeAny(exhibition.SubjectId, goods.IsEnough))
            {
                any = true;
                break;
            }
        }
        onResult?.Invoke(any);
    }

    /// <summary>
    /// The subject is looked up in the given bank, while the goods are counted through
    /// Player.Instance. The products are not searched when the subject is not held.
    /// </summary>
    public void UpdateBySubjectId(IPlayerBank bank, int subjectId, Action<bool>? onResult) =>
        onResult?.Invoke(Holds(bank, subjectId) && CanMakeAny(subjectId, PlayerHolds));

    /// <summary>
    /// Does not ask whether the product's subject is held.
    /// </summary>
    public void UpdateByProductId(IPlayerBank bank, int productId, Action<bool>? onResult) =>
        onResult?.Invoke(CanMake(productId, PlayerHolds));

    static bool Holds(IPlayerBank bank, int subjectId)
    {
        foreach (PlayerExhibitionObject exhibition in bank.Get<PlayerExhibitionRecord>().Stored)
        {
            if (exhibition.SubjectId == subjectId)
                return true;
        }
        return false;
    }

    static bool PlayerHolds(int goodsId, int count)
    {
        var goods = Player.Instance.GetService<PlayerGoodsService>();
        // IsEnough is asked only about goods that the service contains.
        return goods.ContainsByGoodsId(goodsId) && goods.IsEnough(goodsId, count);
    }

    bool CanMakeAny(int subjectId, Func<int, int, bool> holds)
    {
        if (!products.ContainsBySubjectId(subjectId))
            return false;

        var subject = products.GetBySubjectId(subjectId);
        for (var index = 0; index < subject.Count; index++)
        {
            // One makeable product settles the answer, so the rest are not tried.
            if (CanMake(subject[index].Id, holds))
                return true;
        }

        return false;
    }

    bool CanMake(int productId, Func<int, int, bool> holds)
    {
        // Needed because the loop below would find nothing lacking in an empty list and answer
        // true.
        if (!materials.ContainsByProductId(productId))
            return false;

        var needed = materials.GetByProductId(productId);
        for (var index = 0; index < needed.Count; index++)
        {
            // Each material must suffice by itself: if 2 and 5 are needed, holding 9 and 4 fails
            // at the second.
            if (!holds(needed[index].GoodsId, needed[index].GoodsCount))
                return false;
        }

        return true;
    }
}
