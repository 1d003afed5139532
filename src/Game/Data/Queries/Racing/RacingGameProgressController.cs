/*
 * Answers by milestone id straight from the table, with ContainsById as the check before GetById
 * and GetDict for going through them all.
 */
using Game.Data.Racing;

namespace Game.Data.Queries.Racing;

/// <summary>The racing milestones.</summary>
[Controller(EController.RacingGameProgressController)]
public sealed class RacingGameProgressController : DataController<RacingGameProgressObject>
{
    public RacingGameProgressDef GetById(int id) => Table.Get(id);

    public bool ContainsById(int id) => Table.ContainsKey(id);

    public Dictionary<int, RacingGameProgressDef> GetDict() => Table.Dict;
}
