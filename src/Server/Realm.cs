using Server.Accounts;
using Server.Link;

namespace Server;

/// <summary>What one running server shares. All work goes through <see cref="Run{T}"/>, one piece at a time.</summary>
sealed class Realm : IDisposable
{
    readonly Turns turns = new();
    readonly Task<ContentFolder> content;
    readonly Task<Database> database;

    /// <summary>What must be done before any other work; until it is, <see cref="Run{T}"/> waits.</summary>
    Task opening;

    public Realm(ServerOptions options)
    {
        Options = options;
        Log = new QuietLog(options.Logger, options.Clock);
        Attempts = new Attempts(options.Clock);
        Outages = options.Outages;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Rows = new RowCache(options.KeptRows);

        // The content is listed and the store opened on other threads, while the server's ports open.
        content = Task.Run(() => ContentFolder.Open(options.ContentFolder, Path.Combine(options.DataFolder, "bundles.txt")));
        database = Task.Run(() => Database.Open(options.DataFolder, Log));
        opening = Task.WhenAll(content, database);
    }

    public ServerOptions Options { get; }

    public ILogger Log { get; }

    /// <exception cref="ServerStartException">The folder does not exist.</exception>
    public ContentFolder Content => content.GetAwaiter().GetResult();

    /// <exception cref="ServerStartException">The store is damaged, or cannot be read or made.</exception>
    public Database Database => database.GetAwaiter().GetResult();

    public Random Random { get; }

    /// <summary>The rows of recent transactions, for the next ones; used only during a turn.</summary>
    public RowCache Rows { get; }

    public Sessions Sessions { get; } = new();

    public Attempts Attempts { get; }

    public Outage Outages { get; set; }

    public int GamePort { get; set; }

    /// <summary>
    /// Done once the content is listed, the store is open and the first pieces of work have run. Other work waits for
    /// it, and fails as it did if it failed.
    /// </summary>
    public Task Opened => opening;

    /// <summary>Runs the pieces first of all, on another thread, each in a transaction of its own.</summary>
    public void OpenWith(params Action<World>[] first)
    {
        var before = opening;
        opening = Task.Run(() =>
        {
            before.GetAwaiter().GetResult();
            try
            {
                foreach (var work in first)
                    RunNow(work);
                using (turns.Take())
                    Rows.Clear();
            }
            catch (StoreException error) when (error.IsDamage)
            {
                throw Database.Damaged(Database.File, error.Message);
            }
        });
    }

    /// <summary>
    /// Holds the world for several pieces of work in a row, each run by <see cref="Run{T}"/> in a transaction of its own,
    /// so that they count as one turn and nobody else's work comes between them. Like them, it waits until the server
    /// has opened, since opening needs the turn.
    /// </summary>
    public Turns.Scope Turn()
    {
        opening.GetAwaiter().GetResult();
        return turns.Take();
    }

    /// <summary>Runs the work in one transaction. Its messages leave after the commit; if it throws, nothing happened.</summary>
    public T Run<T>(Func<World, T> work)
    {
        var result = default(T);
        Run(world => { result = work(world); });
        return result!;
    }

    /// <summary>
    /// Runs the work in one transaction, as <see cref="Run{T}"/>. The transaction itself is not generic: each of its
    /// instances over a kind of result, a number or a flag most of all, brought code and types of its own.
    /// </summary>
    public void Run(Action<World> work)
    {
        opening.GetAwaiter().GetResult();
        RunNow(work);
    }

    void RunNow(Action<World> work)
    {
        using (turns.Take())
        {
            var world = new World(this);
            Rows.Begin();
            try
            {
                Database.InTransaction(() =>
                {
                    work(world);
                    world.Save();
                });
            }
            catch
            {
                // Whatever the transaction changed in memory was undone in the store only.
                Rows.Forget();
                throw;
            }

            try
            {
                world.Deliver();
            }
            finally
            {
                if (world.KeepsRows)
                    Rows.Keep();
                else
                    Rows.Forget();
            }
        }
    }

    public void Dispose()
    {
        // The store is closed once nothing opens it or works on it any more, however that ended.
        Task.WaitAny(Task.WhenAll(opening, database));
        if (!database.IsCompletedSuccessfully)
            return;
        using (turns.Take())
            database.Result.Dispose();
    }
}
