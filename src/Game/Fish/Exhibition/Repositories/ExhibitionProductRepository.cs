namespace Game.Fish.Exhibition.Repositories;

/// <summary>Gives the workshop the released products of a subject, in file order.</summary>
public sealed class ExhibitionProductRepository
{
    readonly ExhibitionProductObject products = FileManager.Instance.Get<ExhibitionProductObject>();

    public List<ExhibitionProductDef> GetBySubjectId(int subjectId) => products.GetBySubjectId(subjectId);
}
