namespace Game.Data.Settings;

/// <summary>A milestone that is logged once, from a player level on.</summary>
public sealed class GameStepDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int LevelId { get; } = row.Int("level_id");
    public int TriggerId { get; } = row.Int("trigger_id");
}

/// <summary>The game steps, by id.</summary>
[Table(Def.GameStep, "game_step_def")]
public sealed class GameStep : KeyedTable<GameStepDef>
{
    protected override GameStepDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(GameStepDef step) => step.Id;
}
