using Game.Battle.Tables;

namespace Game.Battle.Repositories;

/// <summary>Gives the battles the levels of the chapter map.</summary>
public sealed class CompassMapRepository
{
    const int Mode = 0;

    readonly CompassMapObject maps = FileManager.Instance.Get<CompassMapObject>();

    public CompassMapDef Get(int chapter, int level) => maps.GetLevelsOfChapter(Mode, chapter)[level];
}
