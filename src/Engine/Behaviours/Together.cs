namespace Engine.Behaviours;

/// <summary>Runs its children in parallel. It succeeds when all have; the first failure aborts the rest.</summary>
public sealed class Together : BehaviourTask
{
    bool firstTick;

    public Together(params BehaviourTask[] children) => Children = children;

    /// <summary>Ends with the first child that ends, whatever its result.</summary>
    public bool Race { get; init; }

    protected override void OnStart() => firstTick = true;

    protected override TickStatus OnUpdate()
    {
        var result = TickStatus.Success;
        foreach (var child in Children)
        {
            if (!firstTick && child.Status != TickStatus.Running)
                continue;
            var status = child.Tick();
            if (status == TickStatus.Running)
                result = status;
            else if (Race || status == TickStatus.Failure)
                return status;
        }

        firstTick = false;
        return result;
    }
}
