using Game.Town.Entities;

namespace Game.Town.Decorations;

/// <summary>An object that produces nothing and opens nothing: a tap only makes a sound.</summary>
public abstract class BuildingStatelessEntity : MovableEntity
{
    protected override void OnRelease()
    {
        if (!IsAtHome || !IsReachable)
            return;
        WorldSpaceCanvas.buildingModify.Hide();
        DoPlayClick();
    }
}
