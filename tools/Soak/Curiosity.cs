namespace Soak;

/// <summary>
/// Chooses what to try next. It likes what is little tried, what has just come up, and what has led to a command that is
/// still rare or to targets never seen before. That carries it through a purchase of six steps, where an even choice
/// would mostly close the window again.
/// </summary>
sealed class Curiosity(Random random)
{
    const double FreshBonus = 6;
    const double CommandBonus = 60;

    /// <summary>In the middle of something, what the town always shows is a distraction.</summary>
    const double Distraction = .1;

    /// <summary>So many steps before a command share the credit for it.</summary>
    const int TrailLength = 6;

    /// <summary>Counted among the commands, for the targets that came up for the first time.</summary>
    const string Discovery = "something new";

    /// <summary>What it has learnt about one kind of target.</summary>
    sealed class Experience
    {
        public int Tries { get; set; }
        public int TriesSinceHome { get; set; }
        public int Restarts { get; set; }
        public int SurveysOnShow { get; set; }
        public bool ShowsAtHome { get; set; }
        public Dictionary<string, double> Credit { get; } = [];
    }

    readonly Dictionary<string, Experience> known = [];
    readonly Dictionary<string, int> timesSent = [];
    readonly List<Experience> trail = [];
    bool isHome;

    /// <summary>Drops all likings and works through whatever it has not tried since it left the town.</summary>
    public bool WantsHome { get; set; }

    /// <summary>None when nothing can be reached.</summary>
    public (Target Target, Vector2 Point)? Choose()
    {
        var kinds = Target.Survey().ToLookup(target => target.Kind);
        var discovered = kinds.Count(kind => known.TryAdd(kind.Key, new Experience()));
        if (discovered > 0 && trail.Count > 0)
            NoteDiscovery(discovered);
        isHome = Town.IsAtRest;
        foreach (var (kind, experience) in known)
        {
            experience.SurveysOnShow = kinds.Contains(kind) ? experience.SurveysOnShow + 1 : 0;
            if (isHome)
                experience.ShowsAtHome = kinds.Contains(kind);
        }

        // A race in which each kind runs at the speed of its weight; hit tests are dear, so only the winners get one.
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(1 - random.NextDouble()) / WeightOf(known[kind.Key], kind.Count())))
        {
            foreach (var target in kind.OrderBy(_ => random.Next()))
            {
                if (target.Point() is not { } point)
                    continue;
                NoteTry(known[kind.Key]);
                return (target, point);
            }
        }

        return null;
    }

    /// <summary>
    /// What brought up targets never seen before counts as if it had led to a command: a menu that sends nothing itself
    /// would otherwise be the one button that is never tried, and all behind it never met.
    /// </summary>
    void NoteDiscovery(int kinds)
    {
        timesSent[Discovery] = timesSent.GetValueOrDefault(Discovery) + kinds;
        var opener = trail[^1].Credit;
        opener[Discovery] = opener.GetValueOrDefault(Discovery) + kinds;
    }

    public void NoteCommand(string command)
    {
        timesSent[command] = timesSent.GetValueOrDefault(command) + 1;
        foreach (var step in trail.Distinct())
            step.Credit[command] = step.Credit.GetValueOrDefault(command) + 1;
    }

    /// <summary>A restart is slow and throws away the state that the run has built up, so it must stay rare.</summary>
    public void NoteRestart()
    {
        foreach (var step in trail)
            step.Restarts++;
        trail.Clear();
    }

    public void NoteHome()
    {
        trail.Clear();
        foreach (var experience in known.Values)
            experience.TriesSinceHome = 0;
    }

    void NoteTry(Experience tried)
    {
        tried.Tries++;
        tried.TriesSinceHome++;
        trail.Add(tried);
        if (trail.Count > TrailLength)
            trail.RemoveAt(0);
    }

    double WeightOf(Experience kind, int members)
    {
        if (WantsHome)
            return 1 / Math.Pow(1 + kind.TriesSinceHome, 2);

        // Its share in each command's occurrences, which counts for less the more tries it took.
        var promise = kind.Credit.Sum(credit => credit.Value / Math.Sqrt(kind.Tries) / timesSent[credit.Key]);
        var novelty = isHome ? 1 : kind.ShowsAtHome ? Distraction : 1 + FreshBonus / kind.SurveysOnShow;
        var boredom = Math.Sqrt((1 + kind.Tries) * (1.0 + kind.TriesSinceHome)) * Math.Pow(1 + kind.Restarts, 2);
        return Math.Sqrt(members) * novelty * (1 + CommandBonus * promise) / boredom;
    }
}
