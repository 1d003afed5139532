namespace Soak;

/// <summary>
/// Chooses what to try next. It likes what is little tried, what the last action brought up and what has led to a command
/// before. That carries it through a purchase of six steps, where an even choice would mostly close the window again.
/// </summary>
sealed class Curiosity(Random random)
{
    const double FreshBonus = 6;
    const double CommandBonus = 3;

    readonly Dictionary<string, int> tries = [];
    readonly Dictionary<string, int> triesSinceHome = [];
    readonly HashSet<string> sentCommands = [];
    HashSet<string> seenBefore = [];
    string? lastKind;

    /// <summary>Drops all likings and works through whatever it has not tried since it left the town.</summary>
    public bool WantsHome { get; set; }

    /// <summary>None when nothing can be reached.</summary>
    public (Target Target, Vector2 Point)? Choose()
    {
        var kinds = Target.Survey().GroupBy(target => target.Kind).ToList();

        // A race in which each kind runs at the speed of its weight; hit tests are dear, so only the winners get one.
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(1 - random.NextDouble()) / WeightOf(kind.Key)))
        {
            foreach (var target in kind.OrderBy(_ => random.Next()))
            {
                if (target.Point() is not { } point)
                    continue;
                (lastKind, seenBefore) = (kind.Key, [.. kinds.Select(each => each.Key)]);
                tries[kind.Key] = tries.GetValueOrDefault(kind.Key) + 1;
                triesSinceHome[kind.Key] = triesSinceHome.GetValueOrDefault(kind.Key) + 1;
                return (target, point);
            }
        }

        return null;
    }

    public void NoteCommand()
    {
        if (lastKind is not null)
            sentCommands.Add(lastKind);
    }

    public void NoteHome() => triesSinceHome.Clear();

    double WeightOf(string kind) => WantsHome
        ? 1 / Math.Pow(1 + triesSinceHome.GetValueOrDefault(kind), 2)
        : (seenBefore.Contains(kind) ? 1 : FreshBonus) * (sentCommands.Contains(kind) ? CommandBonus : 1)
            / Math.Pow(1 + tries.GetValueOrDefault(kind), .7);
}
