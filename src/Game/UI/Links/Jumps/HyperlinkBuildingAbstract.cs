using Game.Data.Shop;
using Game.Town.Entities;
using Game.Town.Teleport;

namespace Game.UI.Links.Jumps;

/// <summary>A jump into the building that the row names, if one stands finished in the town.</summary>
abstract class HyperlinkBuildingAbstract(MaterialHyperlinkDef def, EScene scene) : HyperlinkAbstract(def, scene)
{
    readonly IBuildingEntity? entity = CoordinateTeleport.Existing?.buildingCreatorHandler.entityHandler.Find(def.ParamValue);

    public override bool Empty() => entity is null;

    /// <summary>The view glides to the building, which then opens as a tap on it would.</summary>
    public override void Execute() => CoordinateTeleport.Instance.GoTo(entity!);
}
