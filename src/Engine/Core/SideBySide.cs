namespace Engine.Core;

/// <summary>
/// Runs the steps of a loop side by side on the pool's threads and the caller's, each index once, and returns when all
/// are done. A few tasks do this as well as the library of parallel loops, which a launch would otherwise load, with its
/// types and code, for the tables' reading and the island's tiles alone.
/// </summary>
public static class SideBySide
{
    /// <summary>
    /// Runs <paramref name="body"/> for each index from 0 to <paramref name="count"/>, on at most <paramref name="most"/>
    /// threads (the machine's cores unless fewer are asked for). After a step fails no further step starts, and the
    /// failures of those that ran are thrown together.
    /// </summary>
    public static void For(int count, Action<int> body, int most = 0)
    {
        var ways = Math.Min(count, most > 0 ? Math.Min(most, Environment.ProcessorCount) : Environment.ProcessorCount);
        if (ways <= 1)
        {
            var single = new Loop(count, body);
            single.Run();
            single.ThrowFaults();
            return;
        }

        var loop = new Loop(count, body);
        var others = new Task[ways - 1];
        for (var i = 0; i < others.Length; i++)
            others[i] = Task.Factory.StartNew(loop.Run, CancellationToken.None, TaskCreationOptions.None, TaskScheduler.Default);
        loop.Run();
        // A task that has not begun is run here by the wait, so a busy pool never holds the caller up.
        Task.WaitAll(others);
        loop.ThrowFaults();
    }

    sealed class Loop(int count, Action<int> body)
    {
        int next = -1;
        volatile bool failed;
        List<Exception>? faults;

        public void Run()
        {
            int index;
            while (!failed && (index = Interlocked.Increment(ref next)) < count)
            {
                try
                {
                    body(index);
                }
                catch (Exception fault)
                {
                    lock (this)
                        (faults ??= []).Add(fault);
                    failed = true;
                }
            }
        }

        public void ThrowFaults()
        {
            if (faults is not null)
                throw new AggregateException(faults);
        }
    }
}
