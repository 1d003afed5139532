using Game.Data.Tower;

namespace Game.Data.Queries.Tower;

/// <summary>The settings of hero battle energy.</summary>
[Controller(EController.CompassRuleController)]
public sealed class CompassRuleController : SettingsController<CompassRuleObject, CompassRuleDef>;
