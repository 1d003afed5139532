using Game.Framework.Localisation;
using Server;
using Soak.Checks;

namespace Soak;

/// <summary>One seeded run: the real client and server, a random player, and the checks that follow each action.</summary>
public sealed class SoakRun : IDisposable
{
    const int RememberedActions = 25;

    readonly int seed;
    readonly Curiosity curiosity;
    readonly RandomPlayer player;
    readonly ICheck[] checks;
    readonly MemoryCheck memory;
    readonly Queue<string> lastActions = new();
    int done;

    /// <param name="tutored">The newcomer starts with the tutorial, as a new account does.</param>
    public SoakRun(int seed, int actionsBetweenWeighings = 100, bool tutored = true)
    {
        var random = new Random(this.seed = seed);
        // The two arenas share their commands, so a server serves one: odd seeds play the older.
        Game = Journey.Prepare(options => options with { TutorsNewcomers = tutored, EnrolsNewcomers = true, Seed = seed, Arena = seed % 2 == 0 ? ArenaKind.New : ArenaKind.Older });
        curiosity = new Curiosity(random);
        player = new RandomPlayer(Game, random, curiosity, Remember);
        checks =
        [
            new ScreenCheck(), new LedgerCheck(Game), new LogCheck(Game.Stage.Log, Tally, curiosity), new WayOutCheck(curiosity),
            memory = new MemoryCheck(actionsBetweenWeighings),
        ];
        Game.Server.PrepareNewcomer(Journey.Nickname, newcomer => newcomer.Level = random.Next(1, 21));
        Game.Launch();
    }

    public Journey Game { get; }

    public Tally Tally { get; } = new();

    /// <summary>What the run weighed, by quarter.</summary>
    public string Memory => $"Lowest by quarter: {memory.Summary}.";

    /// <summary>Told the number of actions done, after each.</summary>
    public Action<int>? Progress { get; init; }

    /// <summary>Answers the report of the first failure, or none.</summary>
    /// <param name="staysFrom">From this action on it is one sitting, so that what piles up within a launch can show.</param>
    public string? Play(int actions, int staysFrom)
    {
        try
        {
            while (done < actions)
            {
                player.Stays = done >= staysFrom;
                ActAndCheck();
                Progress?.Invoke(done);
            }

            return null;
        }
        catch (Exception failure)
        {
            return Report(failure);
        }
    }

    public void Dispose() => Game.Dispose();

    void ActAndCheck()
    {
        var wasOnline = Town.IsOnline;
        done++;
        player.Act();
        if (wasOnline && !Town.IsOnline)
            curiosity.NoteRestart();
        if (Town.IsShown)
            Tally.Count(Tally.Languages, $"{GameLanguage.Current}");
        foreach (var check in checks)
            check.AfterAction();
    }

    void Remember(string verb, string details)
    {
        Tally.Count(Tally.Did, verb);
        lastActions.Enqueue($"{done,7}  {verb} {details}");
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }

    string Report(Exception failure)
    {
        var (folder, name) = (Path.Combine(Repository.Root, "artifacts", "failures"), $"soak-{seed}-{done}");
        var picture = Tour.Save(folder, name);
        var details = Path.Combine(folder, name + ".txt");
        File.WriteAllLines(details, [NodeQuery.Describe(), .. Game.Stage.Log.Lines.TakeLast(200)]);

        // Whatever is logged from here on follows from the failure.
        Game.Stage.ToleratedErrors.Add("");
        return $"""
            Seed {seed} failed at action {done}. {(failure is Finding ? failure.Message : failure)}
            Last actions:
            {string.Join('\n', lastActions)}
            Picture: {picture}
            Screen and log: {details}
            """;
    }
}
