namespace Engine.Behaviours;

/// <summary>Succeeds after some seconds; given two numbers, after a random time between them.</summary>
public sealed class WaitTask(float seconds, float? atMost = null) : BehaviourTask
{
    float until;

    protected override void OnStart() => until = Time.Now + (atMost is { } most ? Rng.Range(seconds, most) : seconds);

    protected override TickStatus OnUpdate() => Time.Now >= until ? TickStatus.Success : TickStatus.Running;
}
