using Game.Fish.Fishing;
using Game.Town.Teleport;

namespace Game.Tasks.Navigation;

/// <summary>Enters the fishing field and takes the camera to it.</summary>
public sealed class NavigationTrigger9 : IAreaTrigger
{
    const int FishingField = 800000006;

    public void Execute()
    {
        FishingSender.Enter(Player.Instance.NinId);
        CoordinateTeleport.Existing?.GoTo(FishingField);
    }
}
