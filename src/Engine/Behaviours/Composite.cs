namespace Engine.Behaviours;

/// <summary>What a composite cuts short when one of its conditions changes its answer.</summary>
[Flags]
public enum AbortMode
{
    None = 0,

    /// <summary>Its own later children.</summary>
    Self = 1,

    /// <summary>The branches that come after it under its parent.</summary>
    LowerPriority = 2,
    Both = Self | LowerPriority,
}

/// <summary>Runs its children in order, within one tick, for as long as they end with a given status.</summary>
public abstract class Composite : BehaviourTask
{
    readonly TickStatus goOn;
    int current;

    private protected Composite(TickStatus goOn, BehaviourTask[] children) => (this.goOn, Children) = (goOn, children);

    public AbortMode Aborts { get; init; }

    protected override void OnStart() => current = 0;

    protected override TickStatus OnUpdate()
    {
        if (FirstChanged(current, ownConditions: (Aborts & AbortMode.Self) != 0) is { } changed)
        {
            Children[current].Abort();
            current = changed;
        }

        for (; current < Children.Length; current++)
        {
            var status = Children[current].Tick();
            if (status != goOn)
                return status;
        }

        return goOn;
    }

    int? FirstChanged(int count, bool ownConditions)
    {
        for (var i = 0; i < Math.Min(count, Children.Length); i++)
        {
            var changed = Children[i] switch
            {
                Condition condition => ownConditions && condition.HasChanged,
                Composite { Aborts: AbortMode.LowerPriority or AbortMode.Both } branch =>
                    branch.FirstChanged(branch.current + 1, ownConditions: true) is not null,
                _ => false,
            };
            if (changed)
                return i;
        }

        return null;
    }
}

/// <summary>Succeeds when all its children have, and fails with the first that fails.</summary>
public sealed class Sequence(params BehaviourTask[] children) : Composite(TickStatus.Success, children);

/// <summary>Succeeds with the first child that succeeds, and fails when all have failed.</summary>
public sealed class Selector(params BehaviourTask[] children) : Composite(TickStatus.Failure, children);
