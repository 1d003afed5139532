using Game.Data.Gasha;

namespace Game.Data.Queries.Gasha;

/// <summary>When each gacha machine is on sale.</summary>
[Controller(EController.GashaScheduleController)]
public sealed class GashaScheduleController : WindowController<GashaScheduleObject, GashaScheduleDef>
{
    public bool ContainsByGashaId(int gashaId) => Table.ContainsGroup(gashaId);
}
