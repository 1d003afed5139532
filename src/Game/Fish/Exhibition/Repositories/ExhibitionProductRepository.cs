namespace Game.Fish.Exhibition.Repositories;

/// <summary>Gives the workshop the released products of a subject, in file order.</summary>
public sealed class ExhibitionProductRepository
{
    readonly ExhibitionProductObject products = FileManager.Instance.Get<ExhibitionProductObject>();

    /// <summary>A subject whose products are all still to be released has none.</summary>
    public List<ExhibitionProductDef> GetBySubjectId(int subjectId) =>
        products.ContainsKey(subjectId) ? products.GetBySubjectId(subjectId) : [];
}
