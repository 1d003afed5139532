using Game.Data.Shop;
using Game.Town.Entities;
using Game.Town.Teleport;

namespace Game.UI.Links.Jumps;

/// <summary>A jump into the building that the row names, if one stands finished in the town.</summary>
abstract class HyperlinkBuildingAbstract(MaterialHyperlinkDef def, EScene scene) : HyperlinkAbstract(def, scene)
{
    readonly IBuildingEntity? entity = CoordinateTeleport.Existing?.buildingCreatorHandler.entityHandler.Find(def.ParamValue);

    public override bool Empty() => entity is null;

    public override void Execute()
    {
        // The building's own id would have the teleport open the scene a second time.
        CoordinateTeleport.Instance.GoTo(Def.GoodsId);
        Enter(entity!.GetId());
    }

    protected abstract void Enter(int buildingId);
}
