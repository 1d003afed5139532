using System.Globalization;

namespace Game.Framework.Saves;

/// <summary>The novice-guide steps that are done, as "level:index". The caller saves after a change.</summary>
public sealed class SvRookieRecord : SaveGame, ISvClear
{
    public string[] records { get => field ??= []; set; }

    public static string ToKey(int level, int index) => $"{level}:{index}";

    public static int[] ConvertArray(string key) =>
        [.. key.Split(':').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    public bool Contains(int level, int index) => records.Contains(ToKey(level, index));

    public void Add(int level, int index)
    {
        if (!Contains(level, index))
            records = [.. records, ToKey(level, index)];
    }

    /// <summary>The level's next step; steps count from 1.</summary>
    public int GetIndex(int level) =>
        records.Select(ConvertArray).Where(step => step[0] == level).Select(step => step[1]).Append(0).Max() + 1;

    public void RemoveByLevel(int level) => records = [.. records.Where(key => ConvertArray(key)[0] != level)];

    public void Clear() => records = [];
}
