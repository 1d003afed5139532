using Engine.Behaviours;
namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Waits for the frame times to add up to a duration.</summary>
public sealed class DeltaTimeDelay(float duration) : FishTask
{
    float totalDeltaTime;

    protected override void OnStart() => totalDeltaTime = 0;

    protected override TickStatus OnUpdate()
    {
        if (totalDeltaTime >= duration)
            return TickStatus.Success;
        totalDeltaTime += Time.Delta;
        return TickStatus.Running;
    }
}
