using Game.Battle.Tables;

namespace Game.Data.Queries.Tower;

/// <summary>The stories told between battle levels.</summary>
[Controller(EController.CompassStoryStepController)]
public sealed class CompassStoryStepController : DataController<CompassStoryStepObject>
{
    /// <summary>Chapters in the order of their first row, and within each by level.</summary>
    public List<CompassStoryStepDef> Sorted { get; private set; } = [];

    public CompassStoryStepDef? Find(int chapterId, int levelId) =>
        Table.Find(def => def.Active && def.ChapterId == chapterId && def.LevelId == levelId);

    public List<CompassStoryStepDef> GetDict() => [.. Table.Rows];

    protected override void OnInit(FileManager fileManager) =>
        Sorted = [.. Table.Rows.GroupBy(def => def.ChapterId).SelectMany(chapter => chapter.OrderBy(def => def.LevelId))];
}
