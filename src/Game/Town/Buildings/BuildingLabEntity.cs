namespace Game.Town.Buildings;

/// <summary>The aquarium lab, which only comes to rest after its collection clip.</summary>
public sealed class BuildingLabEntity : BuildingDynamicEntity
{
    protected override void OnStart()
    {
        base.OnStart();
        MovieClip.OnAnimationOnceDone += OnAnimationDone;
    }
}
