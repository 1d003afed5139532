namespace Soak;

/// <summary>
/// Chooses what to try next. It likes what is little tried, what has just come up, what has led to a command that is
/// still rare, and what leads to targets that are little tried, such as a menu's entries and what lies behind them. That
/// carries it through a purchase of six steps, where an even choice would mostly close the window again. It also learns
/// which names lead back, such as a close button's, and leaves those for last while a screen has more to try, so that
/// it goes deeper into what it has just opened; when it wants to go home, it tries them first.
/// </summary>
sealed class Curiosity(Random random)
{
    const double FreshBonus = 6;
    const double CommandBonus = 60;

    /// <summary>In the middle of something, what the town always shows is a distraction.</summary>
    const double Distraction = .1;

    /// <summary>So many steps before a command share the credit for it.</summary>
    const int TrailLength = 6;

    /// <summary>What it reckons lies behind a target whose outcome it has never seen, in targets never tried.</summary>
    const double Unknown = 20;

    /// <summary>How far behind a target it looks, and how much less each step further counts.</summary>
    const int Foresight = 3;

    const double Farther = .5;

    /// <summary>What is left of the weight of a target whose name has always led back.</summary>
    const double Retreat = .1;

    /// <summary>How much more a name that has always led back is tried on the way home.</summary>
    const double Homing = 4;

    /// <summary>So many tries in a row of what it has tried since it left the town, and it has seen enough.</summary>
    const int Patience = 12;

    /// <summary>What it has learnt about one kind of target.</summary>
    sealed class Experience
    {
        public int Tries { get; set; }
        public int TriesSinceHome { get; set; }
        public int Restarts { get; set; }
        public int SurveysOnShow { get; set; }
        public bool ShowsAtHome { get; set; }
        public Dictionary<string, double> Credit { get; } = [];

        /// <summary>The kinds that came up when it was tried.</summary>
        public HashSet<Experience> Leads { get; } = [];

        /// <summary>The tries whose outcome it saw, with nothing else done in between.</summary>
        public int Seen { get; set; }

        /// <summary>
        /// The tries of each member, by the hash of its path, which the run need not keep: rows of a list may differ, such
        /// as the open level among locked ones.
        /// </summary>
        public Dictionary<int, int> Members { get; } = [];

        public required Outcome Outcome { get; init; }
    }

    /// <summary>How often targets of one name were tried, and how often that led back.</summary>
    sealed class Outcome
    {
        public int Tries { get; set; }
        public int Backs { get; set; }

        /// <summary>Unknown counts as half.</summary>
        public double LeadsBack => (Backs + .5) / (Tries + 1);
    }

    readonly Dictionary<string, Experience> known = [];
    readonly Dictionary<string, int> timesSent = [];
    readonly Dictionary<string, Outcome> outcomes = [];
    readonly List<Experience> trail = [];
    readonly Dictionary<(Experience, int), double> reckoned = [];
    HashSet<Experience> lastShown = [];
    (Experience Kind, bool WasHome)? lastTry;
    bool isHome;
    int repeats;

    /// <summary>Drops all likings and works through whatever it has not tried since it left the town.</summary>
    public bool WantsHome { get; set; }

    /// <summary>Away from the town, it has been trying only what it tried before.</summary>
    public bool IsBored => repeats >= Patience;

    /// <summary>None when nothing can be reached.</summary>
    public (Target Target, Vector2 Point)? Choose()
    {
        var kinds = Target.Survey().ToLookup(target => target.Kind);
        isHome = Town.IsAtRest;
        NoteOutcome([.. kinds.Select(kind => KindOf(kind.Key))]);
        foreach (var (kind, experience) in known)
        {
            experience.SurveysOnShow = kinds.Contains(kind) ? experience.SurveysOnShow + 1 : 0;
            if (isHome)
                experience.ShowsAtHome = kinds.Contains(kind);
        }

        // A race in which each kind runs at the speed of its weight; hit tests are dear, so only the winners get one.
        reckoned.Clear();
        foreach (var kind in kinds.OrderBy(kind => -Math.Log(1 - random.NextDouble()) / WeightOf(known[kind.Key], kind.Count())))
        {
            var experience = known[kind.Key];
            foreach (var target in kind.OrderBy(_ => random.Next()).OrderBy(target => experience.Members.GetValueOrDefault(target.Member)))
            {
                if (target.Point() is not { } point)
                    continue;
                NoteTry(experience);
                experience.Members[target.Member] = experience.Members.GetValueOrDefault(target.Member) + 1;
                return (target, point);
            }
        }

        return null;
    }

    public void NoteCommand(string command)
    {
        timesSent[command] = timesSent.GetValueOrDefault(command) + 1;
        foreach (var step in trail.Distinct())
            step.Credit[command] = step.Credit.GetValueOrDefault(command) + 1;
    }

    /// <summary>Something other than a target was done, so what comes up next is not the last target's doing.</summary>
    public void LoseTrack() => lastTry = null;

    /// <summary>A restart is slow and throws away the state that the run has built up, so it must stay rare.</summary>
    public void NoteRestart()
    {
        lastTry = null;
        foreach (var step in trail)
            step.Restarts++;
        trail.Clear();
    }

    public void NoteHome()
    {
        repeats = 0;
        trail.Clear();
        foreach (var experience in known.Values)
            experience.TriesSinceHome = 0;
    }

    Experience KindOf(string kind)
    {
        if (known.TryGetValue(kind, out var experience))
            return experience;

        // Targets of one name, such as the close buttons of every screen, mostly do the same.
        var name = kind[(kind.LastIndexOf('/') + 1)..];
        if (!outcomes.TryGetValue(name, out var outcome))
            outcomes[name] = outcome = new Outcome();
        return known[kind] = new Experience { Outcome = outcome };
    }

    /// <summary>
    /// What came up after a try, other than what the town shows, lies behind it. It led back when what it was on went
    /// away and nothing came up, or when the town is at rest again.
    /// </summary>
    void NoteOutcome(HashSet<Experience> shown)
    {
        (var before, lastShown) = (lastShown, shown);
        if (lastTry is not var (tried, wasHome))
            return;
        lastTry = null;
        tried.Seen++;
        var cameUp = shown.Where(kind => !before.Contains(kind) && !kind.ShowsAtHome).ToList();
        tried.Leads.UnionWith(cameUp.Where(kind => kind != tried));
        tried.Outcome.Tries++;
        if (!wasHome && (isHome || (cameUp.Count == 0 && before.Any(kind => !shown.Contains(kind)))))
            tried.Outcome.Backs++;
    }

    void NoteTry(Experience tried)
    {
        repeats = isHome ? 0 : tried.TriesSinceHome > 0 ? repeats + 1 : 0;
        tried.Tries++;
        tried.TriesSinceHome++;
        lastTry = (tried, isHome);
        trail.Add(tried);
        if (trail.Count > TrailLength)
            trail.RemoveAt(0);
    }

    /// <summary>How many tries are still owed to the targets behind a kind, those nearer counting for more.</summary>
    double Behind(Experience kind, int depth)
    {
        if (kind.Seen == 0)
            return Unknown;
        if (depth == 0)
            return 0;
        if (reckoned.TryGetValue((kind, depth), out var owed))
            return owed;
        return reckoned[(kind, depth)] = kind.Leads.Sum(lead => 1.0 / (1 + lead.Tries) + Farther * Behind(lead, depth - 1));
    }

    double WeightOf(Experience kind, int members)
    {
        var leadsBack = kind.Outcome.LeadsBack;
        if (WantsHome)
            return (1 + Homing * leadsBack) / Math.Pow(1 + kind.TriesSinceHome, 2);

        // Its share in each command's occurrences, which counts for less the more tries it took and the more often the
        // command was sent.
        var promise = kind.Credit.Sum(credit => credit.Value / Math.Sqrt(kind.Tries) / Math.Pow(timesSent[credit.Key], 1.5));
        var novelty = isHome ? 1 : kind.ShowsAtHome ? Distraction : 1 + FreshBonus / kind.SurveysOnShow;
        var boredom = Math.Sqrt((1 + kind.Tries) * (1.0 + kind.TriesSinceHome)) * Math.Pow(1 + kind.Restarts, 2);
        var staying = isHome ? 1 : 1 - (1 - Retreat) * leadsBack;
        var prospect = 1 + Math.Sqrt(Behind(kind, Foresight));
        return Math.Sqrt(members) * novelty * staying * prospect * (1 + CommandBonus * promise) / boredom;
    }
}
