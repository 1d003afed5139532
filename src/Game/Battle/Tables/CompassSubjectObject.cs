namespace Game.Battle.Tables;

/// <summary>The jewel demands of the turntable battle, by subject.</summary>
public sealed class CompassSubjectObject : GroupedTable<CompassSubjectDef>
{
    protected override CompassSubjectDef RowOf(TableRow row) => new(row);

    protected override int GroupOf(CompassSubjectDef def) => def.SubjectId;
}

/// <summary>How many jewels a subject asks for while the monster's health lies in a band.</summary>
public sealed class CompassSubjectDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int JewelSize { get; } = row.Int("jewel_size");
    public int MaxPercent { get; } = row.Int("max_percent");
    public int MinPercent { get; } = row.Int("min_percent");
    public int SubjectId { get; } = row.Int("subject_id");
}
