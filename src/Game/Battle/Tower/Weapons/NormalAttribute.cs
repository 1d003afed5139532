using Game.Battle.Tower.Heroes;

namespace Game.Battle.Tower.Weapons;

/// <summary>A plain shot: no trick.</summary>
public sealed class NormalAttribute(HeroData hero, int id) : SkillAttribute(WeaponBase.ElementOf(hero, id));
