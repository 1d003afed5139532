using Game.Town.Placement;

namespace Game.Town.States;

/// <summary>An object with a label, which every change of its state hides.</summary>
public interface IBuildingIdentity
{
    BuildingIdentityComponent? GetBuildingIdentityComponent();
}
