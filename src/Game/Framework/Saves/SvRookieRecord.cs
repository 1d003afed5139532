using System.Globalization;

namespace Game.Framework.Saves;

/// <summary>
/// The novice-guide steps that are done, stored as "level:index". Only <see cref="records"/> is stored; the working
/// copies are rebuilt from it after a load. The caller saves after a change.
/// </summary>
public sealed class SvRookieRecord : SaveGame, ISvClear
{
    List<string> _list = [];
    Dictionary<int, List<int>> _levelDict = [];
    HashSet<string> _hashSet = [];

    public string[] records { get => field ??= []; set; }

    public static string ToKey(int level, int index) => $"{level}:{index}";

    public static int[] ConvertArray(string key) =>
        [.. key.Split(':').Select(number => int.Parse(number, CultureInfo.InvariantCulture))];

    public override void Init()
    {
        _list = [];
        _levelDict = [];
        _hashSet = [];
        UnSerialize();
    }

    public bool Contains(int level, int index) => _list.Contains(ToKey(level, index));

    public void Add(int level, int index)
    {
        var key = ToKey(level, index);
        if (_list.Contains(key))
            return;

        _list.Add(key);
        UpdateIndex(key);
        Serialize();
    }

    /// <summary>The level's next step; steps count from 1.</summary>
    public int GetIndex(int level) =>
        _levelDict.TryGetValue(level, out var steps) && steps.Count > 0 ? Math.Max(steps.Max(), 0) + 1 : 1;

    /// <summary>Forgets the level's steps. The level's next step stays where it was.</summary>
    public void RemoveByLevel(int level)
    {
        foreach (var key in records.Where(key => ConvertArray(key)[0] == level))
            _hashSet.Add(key);
        _list.RemoveAll(_hashSet.Contains);
        Serialize();
        _hashSet.Clear();
    }

    public void Clear()
    {
        _levelDict.Clear();
        _hashSet.Clear();
        _list.Clear();
        Serialize();
    }

    /// <summary>A damaged key is passed over, so that a bad save never keeps the record from loading.</summary>
    void UnSerialize()
    {
        foreach (var key in records.Where(IsKey))
        {
            _list.Add(key);
            UpdateIndex(key);
        }
    }

    void UpdateIndex(string key)
    {
        var step = ConvertArray(key);
        if (!_levelDict.TryGetValue(step[0], out var steps))
            _levelDict[step[0]] = steps = [];
        steps.Add(step[1]);
    }

    void Serialize() => records = [.. _list];

    static bool IsKey(string key) => key.Split(':') is [var level, var step]
        && int.TryParse(level, CultureInfo.InvariantCulture, out _) && int.TryParse(step, CultureInfo.InvariantCulture, out _);
}
