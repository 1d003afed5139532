using Game.Data.Skills;

namespace Game.Data.Queries.Skills;

/// <summary>Finds a fish's aquarium skills.</summary>
[Controller(EController.FishSkill)]
public sealed class FishSkillDataController : FishSkillBaseController<FishSkillObject, FishSkillDef>;
