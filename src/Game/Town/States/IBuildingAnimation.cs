using Game.UI.Clips;

namespace Game.Town.States;

/// <summary>A placed object that shows its state by a clip.</summary>
public interface IBuildingAnimation
{
    BuildingStateMachine GetFsm();

    CustomMovieClip GetMovieClip();
}
