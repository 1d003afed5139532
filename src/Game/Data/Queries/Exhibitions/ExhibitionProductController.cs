/*
 * Passes both lookups on to the table, which is keyed by subject id, not by product id;
 * ExhibitionManager checks that the subject exists before fetching its products.
 */
using Game.Fish.Exhibition;

namespace Game.Data.Queries.Exhibitions;

/// <summary>Lists the released products of an exhibition subject.</summary>
[Controller(EController.ExhibitionProductController)]
public sealed class ExhibitionProductController : DataController<ExhibitionProductObject>
{
    public List<ExhibitionProductDef> GetBySubjectId(int subjectId) => Table.GetBySubjectId(subjectId);

    public bool ContainsBySubjectId(int subjectId) => Table.ContainsKey(subjectId);
}
