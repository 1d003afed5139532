/*
 * Loads hero weapons as typed records, each keyed by its own id. RowOf wraps the row, and KeyOf
 * then reads the id from the finished record.
 */
namespace Game.Data.Tower;

/// <summary>The weapons of the heroes in tower battles.</summary>
[Table(Def.TowerHeroWeaponObject, "compass_hero_weapon")]
public sealed class TowerHeroWeaponObject : KeyedTable<TowerHeroWeaponDef>
{
    protected override TowerHeroWeaponDef RowOf(TableRow row) => new(row);

    /// <summary>
    /// Neither the group nor the rank is part of the key, so finding a group's weapon at a given
    /// star means comparing GroupId and Rank row by row.
    /// </summary>
    protected override int KeyOf(TowerHeroWeaponDef def) => def.Id;
}

/// <summary>The weapon of a group at the hero star named by <c>Rank</c>.</summary>
public sealed class TowerHeroWeaponDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int GroupId { get; } = row.Int("group_id");
    public int WeaponId { get; } = row.Int("weapon_id");
    public int Rank { get; } = row.Int("rank");
    public int Probability { get; } = row.Int("probability");
    public float BuffFactor { get; } = row.Scaled("buff_factor");
    /// <summary>
    /// Passes its own scale of 10, while buff_factor uses the default of Scaled.
    /// </summary>
    public float BuffDuration { get; } = row.Scaled("buff_duration", 10);
    public int BulletId { get; } = row.Int("bullet_id");
    public int BulletTrackId { get; } = row.Int("bullet_track_id");
    public string FxId { get; } = row.Text("fx_id");
    public string SideEffectId { get; } = row.Text("side_effect_id");
}
