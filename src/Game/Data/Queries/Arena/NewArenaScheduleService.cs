/*
 * Joins the season running now to its programmes. Init must run first, as it fetches both
 * controllers. The season is looked up on each call, so the answer changes as seasons open and
 * close.
 */
namespace Game.Data.Queries.Arena;

/// <summary>Tells which programmes the arena offers now.</summary>
[Service(EManager.NewArenaScheduleService)]
public sealed class NewArenaScheduleService : IDataManager
{
    NewArenaScheduleController seasons = null!;
    NewArenaProgrammeController programmes = null!;

    public void Init(FileManager fileManager)
    {
        seasons = fileManager.GetDataController<NewArenaScheduleController>();
        programmes = fileManager.GetDataController<NewArenaProgrammeController>();
    }

    /// <summary>Empty between seasons.</summary>
    public List<int> GetProgrammeIds() => seasons.Get() is { } season ? programmes.GetProgrammeIds(season.ProgrammeId) : [];
}
