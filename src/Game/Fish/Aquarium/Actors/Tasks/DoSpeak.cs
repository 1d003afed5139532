using Engine.Behaviours;
using Game.Data.Species;

namespace Game.Fish.Aquarium.Actors.Tasks;

/// <summary>Says a line that suits the fish's kind and state in a bubble over it, and waits while it is read.</summary>
public sealed class DoSpeak(float duration) : FishTask
{
    float deltaTime;

    protected override void OnStart()
    {
        deltaTime = 0;
        if (Fish.FishRecord is not { } record)
            return;
        var line = FileManager.Instance.Get<FishTalkObject>().GetRandomDef(record.FishId, record.Status);
        Blackboard.AddDialogEntity(line.Context, duration);
    }

    protected override TickStatus OnUpdate() => (deltaTime += Time.Delta) >= duration ? TickStatus.Success : TickStatus.Running;
}
