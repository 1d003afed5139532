using Game.Town.Buildings;

namespace Game.Tasks.Access;

/// <summary>A gate that keeps a building of the town from being entered.</summary>
public sealed class SeaFieldAccessController : AccessController
{
    public required BuildingDynamicEntity entity { get; init; }

    protected override void OnStart()
    {
        entity.MouseUp += OnBuildingTapped;
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        entity.MouseUp -= OnBuildingTapped;
    }

    void OnBuildingTapped() => entity.CanMouseUp = Active;
}
