using Server.Accounts;
using Server.Link;

namespace Server;

/// <summary>What one running server shares. All work goes through <see cref="Run{T}"/>, one piece at a time.</summary>
sealed class Realm : IDisposable
{
    readonly Turns turns = new();

    public Realm(ServerOptions options)
    {
        Options = options;
        Log = new QuietLog(options.Logger, options.Clock);
        Attempts = new Attempts(options.Clock);
        Outages = options.Outages;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Content = ContentFolder.Open(options.ContentFolder);
        Database = Database.Open(options.DataFolder, Log);
    }

    public ServerOptions Options { get; }

    public ILogger Log { get; }

    public ContentFolder Content { get; }

    public Database Database { get; }

    public Random Random { get; }

    public Sessions Sessions { get; } = new();

    public Attempts Attempts { get; }

    public Outage Outages { get; set; }

    public int GamePort { get; set; }

    /// <summary>Runs the work in one transaction. Its messages leave after the commit; if it throws, nothing happened.</summary>
    public T Run<T>(Func<World, T> work)
    {
        using (turns.Take())
        {
            var world = new World(this);
            var result = Database.InTransaction(() =>
            {
                var outcome = work(world);
                world.Save();
                return outcome;
            });
            world.Deliver();
            return result;
        }
    }

    public void Run(Action<World> work) => Run(world =>
    {
        work(world);
        return true;
    });

    public void Dispose()
    {
        using (turns.Take())
            Database.Dispose();
    }
}
