namespace Game.Fish.Exhibition.Repositories;

/// <summary>Gives the workshop the materials of a product, in slot order.</summary>
public sealed class ExhibitionMaterialRepository
{
    readonly ExhibitionMaterialObject materials = FileManager.Instance.Get<ExhibitionMaterialObject>();

    public List<ExhibitionMaterialDef> GetByProductId(int productId) => materials.GetByProductId(productId);
}
