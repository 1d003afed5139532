using Game.Data.BattlePass;

namespace Game.Data.Queries.BattlePass;

/// <summary>The one premium reward of each tier.</summary>
[Controller(EController.BattlePassSlotAttachmentController)]
public sealed class BattlePassSlotAttachmentController : DataController<BattlePassSlotAttachmentObject>
{
    Dictionary<int, BattlePassSlotAttachmentDef> rewards = [];

    /// <summary>Takes the row id of a tier, not its number.</summary>
    public BattlePassSlotAttachmentDef GetByDefId(int defId) => rewards[defId];

    protected override void OnInit(FileManager fileManager) => rewards = Table.ToUnique(def => def.DefId);
}
