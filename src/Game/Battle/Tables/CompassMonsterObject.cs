namespace Game.Battle.Tables;

/// <summary>The monster of each level's ring battle, by the level's map row.</summary>
[Table(Def.CompassMonsterObject, "compass_monster_def")]
public sealed class CompassMonsterObject : KeyedTable<CompassMonsterDef>
{
    protected override CompassMonsterDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(CompassMonsterDef def) => def.MapId;
}

/// <summary>A monster: its name, look and hit points, and the rounds and seconds that the battle against it lasts.</summary>
public sealed class CompassMonsterDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int MapId { get; } = row.Int("map_id");
    public string Name { get; } = row.Localised("name");
    public string Skin { get; } = row.Text("skin");
    public int Hp { get; } = row.Int("hp");
    public int Rounds { get; } = row.Int("rounds");
    public int BattleSeconds { get; } = row.Int("battle_seconds");
}
