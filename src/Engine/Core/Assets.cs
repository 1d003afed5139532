using System.Diagnostics.CodeAnalysis;
using System.Text;
using Engine.Collections;

namespace Engine.Core;

/// <summary>Content files by path, such as "tables/goods_def.json", from whatever sources are mounted; the newest wins.</summary>
public static class Assets
{
    // The newest first. Arrays, here and in the caches' list, as a source or a cache comes seldom: lists brought a family
    // of types over each of the two interfaces.
    static readonly PerLaunch SourcesOfApp = new();
    static IAssetSource[] Sources
    {
        get => (IAssetSource[]?)SourcesOfApp.Value ?? [];
        set => SourcesOfApp.Value = value;
    }
    static readonly PerLaunch MadeOfApp = new();
    static Caches Made => (Caches)(MadeOfApp.Value ??= new Caches());

    public static void Mount(IAssetSource source)
    {
        var sources = Sources;
        var mounted = new IAssetSource[sources.Length + 1];
        mounted[0] = source;
        Array.Copy(sources, 0, mounted, 1, sources.Length);
        Sources = mounted;
    }

    public static void Unmount(IAssetSource source)
    {
        var sources = Sources;
        var place = 0;
        while (place < sources.Length && sources[place] != source)
            place++;
        if (place < sources.Length)
        {
            var left = new IAssetSource[sources.Length - 1];
            Array.Copy(sources, 0, left, 0, place);
            Array.Copy(sources, place + 1, left, place, left.Length - place);
            Sources = left;
        }
        Made.Clear();
    }

    /// <summary>
    /// For what is made from files. It is emptied when a source goes, whose successor may hold newer ones; and what no
    /// scene has asked for since the last two changes of the scenes is kept only while something else still holds it.
    /// </summary>
    public static AssetCache<T> NewCache<T>() where T : class => Made.Add(new AssetCache<T>());

    /// <summary>Runs as the caches age, for what lies beside them and is let go of with what they let go of.</summary>
    public static void OnAging(Action forget) => Made.Forgetting.Add(forget);

    public static bool Exists(string path) => SourceOf(path) is not null;

    public static byte[]? ReadBytes(string path) => SourceOf(path)?.Read(path);

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    static IAssetSource? SourceOf(string path)
    {
        foreach (var source in Sources)
        {
            if (source.Contains(path))
                return source;
        }
        return null;
    }

    /// <summary>
    /// The caches of one app. They age once in a frame whose scenes change: a scene that replaces others is built
    /// before each of them is unloaded, and what it asked for while it was built must not age with them.
    /// </summary>
    sealed class Caches
    {
        IAgeing[] all = [];
        long agedIn = -1;

        public Caches() => App.Current.SceneStack.Changed += Age;

        public List<Action> Forgetting { get; } = [];

        /// <summary>Counts the times the scenes changed.</summary>
        public int Generation { get; private set; }

        public T Add<T>(T cache) where T : IAgeing
        {
            Array.Resize(ref all, all.Length + 1);
            all[^1] = cache;
            return cache;
        }

        public void Clear()
        {
            foreach (var cache in all)
                cache.Clear();
        }

        void Age()
        {
            if (Time.Frame == agedIn)
                return;
            agedIn = Time.Frame;
            // What the scenes before last asked for is held through one more change, so that a scene shown only
            // briefly between two others, such as a loading curtain, leaves the one after it nothing to read again.
            foreach (var cache in all)
                cache.Age(Generation - 1);
            foreach (var forget in Forgetting)
                forget();
            // The buffers that the replaced scenes' content was read through are not needed to read the next ones.
            Buffers.Pool.Trim();
            Generation++;
        }
    }

    /// <summary>How many times the scenes have changed.</summary>
    internal static int Generation => Made.Generation;
}

interface IAgeing
{
    void Clear();

    /// <summary>Holds only weakly what was last asked for before the given generation.</summary>
    void Age(int generation);
}

/// <summary>
/// Made things by path. An entry asked for since the scenes changed the time before last is held; an older one only as
/// long as something else holds it, such as a node of a scene that is still loaded, and it is held again when it is next
/// asked for. So going back to a scene costs no more than its first visit, and what only the replaced scenes showed goes
/// with them.
/// </summary>
public sealed class AssetCache<T> : IAgeing where T : class
{
    // The entries are not generic, so that all the caches share one kind of table: over an entry of each cache's own,
    // each table's types and code were made again for every kind of thing cached. Nor is a dictionary over the entries
    // kept: over a struct it was a family of some twenty types with code of their own, where one over numbers, leading to
    // the entries' places in an array, is shared with the rest of the game.
    readonly Dictionary<string, int> places = [];
    readonly List<int> free = [];
    AssetEntry[] entries = new AssetEntry[16];
    int filled;

    public bool TryGetValue(string path, [MaybeNullWhen(false)] out T value)
    {
        value = null;
        if (!places.TryGetValue(path, out var place))
            return false;
        ref var entry = ref entries[place];
        if (entry.Held is null && entry.Let?.TryGetTarget(out entry.Held) != true)
        {
            Drop(place);
            return false;
        }

        entry.Let = null;
        entry.Used = Assets.Generation;
        value = (T)entry.Held!;
        return true;
    }

    public T this[string path]
    {
        set
        {
            if (!places.TryGetValue(path, out var place))
                places.Add(path, place = Take());
            entries[place] = new AssetEntry { Path = path, Held = value, Used = Assets.Generation };
        }
    }

    void IAgeing.Clear()
    {
        places.Clear();
        free.Clear();
        Array.Clear(entries);
        filled = 0;
    }

    void IAgeing.Age(int generation)
    {
        for (var place = 0; place < filled; place++)
        {
            ref var entry = ref entries[place];
            if (entry.Path is null)
                continue;
            if (entry.Held is { } held && entry.Used < generation)
                (entry.Let, entry.Held) = (new WeakReference<object>(held), null);
            else if (entry.Let is { } let && !let.TryGetTarget(out _))
                Drop(place);
        }
    }

    int Take()
    {
        if (free.Count > 0)
        {
            var place = free[^1];
            free.RemoveAt(free.Count - 1);
            return place;
        }

        if (filled == entries.Length)
        {
            var grown = new AssetEntry[Math.Max(16, filled * 2)];
            Array.Copy(entries, grown, filled);
            entries = grown;
        }

        return filled++;
    }

    void Drop(int place)
    {
        places.Remove(entries[place].Path!);
        entries[place] = default;
        free.Add(place);
    }
}

/// <summary>What a cache holds for a path: strongly while it is in use, weakly once it has aged.</summary>
struct AssetEntry
{
    /// <summary>Null while its place is free.</summary>
    public string? Path;
    public object? Held;
    public WeakReference<object>? Let;
    public int Used;
}
