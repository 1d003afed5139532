using Game.Data.Catalogue;

namespace Game.Fish.Exhibition.Repositories;

/// <summary>Everything that the exhibition workshop asks of the tables and of the player.</summary>
public sealed class ExhibitionRepositoryController : Component
{
    readonly ExhibitionRepository subjects = new();
    readonly ExhibitionProductRepository products = new();
    readonly ExhibitionMaterialRepository materials = new();
    readonly PlayerExhibitionRepository held = new();
    readonly GoodsDefObject goods = FileManager.Instance.Get<GoodsDefObject>();

    public ExhibitionDef GetExhibitionBySubjectId(int id) => subjects.GetById(id);

    /// <summary>A new list, in display order; empty for a subject with nothing released.</summary>
    public List<ExhibitionProductDef> GetBySubjectId(int subjectId) =>
        [.. products.GetBySubjectId(subjectId).OrderBy(product => product.OrderId)];

    public List<ExhibitionMaterialDef> GetMaterialByProductId(int productId) => materials.GetByProductId(productId);

    /// <summary>A new list of the player's exhibitions, by subject.</summary>
    public List<PlayerExhibitionObject> GetList() => [.. held.GetObjects().Values.OrderBy(exhibition => exhibition.SubjectId)];

    public PlayerExhibitionObject GetPlayerExhibitionById(int id) => held.GetById(id);

    public GoodsDef GetGoodsDefByGoodsId(int goodsId) => goods.GetByGoodsId(goodsId);
}
