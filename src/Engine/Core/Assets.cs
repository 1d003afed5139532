using System.Collections;
using System.Text;

namespace Engine.Core;

/// <summary>Content files by path, such as "tables/goods_def.json", from whatever sources are mounted; the newest wins.</summary>
public static class Assets
{
    static readonly PerLaunch<List<IAssetSource>> Sources = new(() => []);
    static readonly PerLaunch<List<IDictionary>> Caches = new(() => []);

    public static void Mount(IAssetSource source) => Sources.Value.Insert(0, source);

    public static void Unmount(IAssetSource source)
    {
        Sources.Value.Remove(source);
        Caches.Value.ForEach(cache => cache.Clear());
    }

    /// <summary>For what is made from files. It is emptied when a source goes, whose successor may hold newer ones.</summary>
    public static Dictionary<string, T> NewCache<T>()
    {
        Dictionary<string, T> cache = [];
        Caches.Value.Add(cache);
        return cache;
    }

    public static bool Exists(string path) => SourceOf(path) is not null;

    public static byte[]? ReadBytes(string path) => SourceOf(path)?.Read(path);

    public static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    static IAssetSource? SourceOf(string path) => Sources.Value.Find(source => source.Contains(path));
}
