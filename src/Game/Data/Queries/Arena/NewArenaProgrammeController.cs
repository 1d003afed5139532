/*
 * Reads arena programmes singly by row id, or as the programme ids of one group.
 */
using Game.Data.Arena;

namespace Game.Data.Queries.Arena;

/// <summary>The programmes of each arena season.</summary>
[Controller(EController.NewArenaProgrammeController)]
public sealed class NewArenaProgrammeController : DataController<NewArenaProgrammeObject>
{
    public NewArenaProgrammeDef GetById(int id) => Table.Get(id);

    /// <summary>
    /// The service passes a season's ProgrammeId here.
    /// </summary>
    public List<int> GetProgrammeIds(int scheduleId) => Table.GetGroup(scheduleId).ConvertAll(def => def.ProgrammeId);
}
