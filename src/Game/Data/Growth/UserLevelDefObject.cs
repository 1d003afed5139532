/*
 * Adds a permission number to the shared level band; lookup by level or experience comes from the
 * level table base.
 */
namespace Game.Data.Growth;

/// <summary>A player level.</summary>
public sealed class UserLevelDef(TableRow row) : LevelBand(row)
{
    public int Perminssion { get; } = row.Int("permission");
}

/// <summary>The player levels.</summary>
[Table(Def.UserLevelDefObject, "def_user_level_def")]
public sealed class UserLevelDefObject : LevelTable<UserLevelDef>
{
    protected override UserLevelDef RowOf(TableRow row) => new(row);
}
