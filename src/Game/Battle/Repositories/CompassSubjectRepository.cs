using Game.Battle.Tables;

namespace Game.Battle.Repositories;

/// <summary>Finds what the turntable asks for. Its table is not loaded at start-up, so the battle hands it in.</summary>
public sealed class CompassSubjectRepository(CompassSubjectObject subjects)
{
    /// <summary>The row for a monster with this percentage of its health left.</summary>
    public CompassSubjectDef? FindSubjectDef(int subjectId, float percent)
    {
        var def = subjects.Get(subjectId).Find(def => def.MinPercent < percent && percent <= def.MaxPercent);
        if (def is null)
            Log.Error("not found by subjectId");
        return def;
    }
}
