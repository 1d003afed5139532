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
    readonly WindowWatch windows;
    readonly TextWriter? trace;
    int done;

    /// <param name="newcomer">Who plays; by default the seed decides.</param>
    public SoakRun(int seed, int actionsBetweenWeighings = 100, Newcomer? newcomer = null)
    {
        var random = new Random(this.seed = seed);
        Newcomer = newcomer ?? Newcomers.For(seed);
        // The two arenas share their commands, so a server serves one: odd seeds play the older.
        Game = Journey.Prepare(options => options with
        {
            TutorsNewcomers = Newcomer == Newcomer.Tutored,
            EnrolsNewcomers = true,
            Seed = seed,
            Arena = seed % 2 == 0 ? ArenaKind.New : ArenaKind.Older,
        });
        curiosity = new Curiosity(random);
        // The game master's panel resets the account or its level, which would undo a seasoned player.
        var gameMaster = Newcomer != Newcomer.Seasoned;
        player = new RandomPlayer(Game, random, curiosity, Remember, gameMaster);
        checks =
        [
            new ScreenCheck(), new LedgerCheck(Game), new LogCheck(Game.Stage.Log, Tally, curiosity), new WayOutCheck(curiosity),
            new TownButtonsCheck(),
            memory = new MemoryCheck(actionsBetweenWeighings),
        ];
        windows = new WindowWatch(Tally);
        Game.Server.PrepareNewcomer(Journey.Nickname, player => Newcomers.SetUp(player, Newcomer, random));
        Game.Launch(gameMaster: gameMaster);
    }

    public Journey Game { get; }

    public Newcomer Newcomer { get; }

    public Tally Tally { get; } = new();

    /// <summary>What the run weighed, by quarter.</summary>
    public string Memory => $"Lowest by quarter: {memory.Summary}.";

    /// <summary>Told the number of actions done, after each.</summary>
    public Action<int>? Progress { get; init; }

    /// <summary>Takes down every action, every first sighting and the log as they happen.</summary>
    public TextWriter? Trace
    {
        get => trace;
        init
        {
            trace = value;
            Tally.FirstSeen += (heading, item, at) => Write($"{at,7}  first {heading}: {item}");
            Game.Stage.Log.Written += (level, line) => Write($"{Tally.Action,7}  {level}: {line}");
        }
    }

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
        Tally.Action = ++done;
        player.Act();
        windows.AfterAction();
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
        var line = $"{done,7}  {verb} {details}";
        lastActions.Enqueue(line);
        Write(line);
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }

    void Write(string line)
    {
        if (trace is null)
            return;
        lock (trace)
            trace.WriteLine(line);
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
