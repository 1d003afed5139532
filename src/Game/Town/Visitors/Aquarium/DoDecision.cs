namespace Game.Town.Visitors.Aquarium;

/// <summary>Picks what the visitor does next, each choice as likely as the others.</summary>
public sealed class DoDecision(params int[] taskIds) : VisitorInTask
{
    protected override void OnStart() => Blackboard.TaskId = taskIds[Rng.Range(0, taskIds.Length)];
}
