using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;

namespace Game.User.Records;

/// <summary>The payload keys that records travel under, and the class behind each.</summary>
public static class RecordKeys
{
    /// <summary>The order is part of the protocol: a listener sees the earlier records of a command, but not the later.</summary>
    public static readonly ImmutableArray<string> InParseOrder =
    [
        "p2", "pq", "pg", "p1", "p4", "p5", "p3", "p7", "p6", "p8", "pa", "p9", "pb", "pc", "pd",
        "pn", "pe", "pf", "pj", "pm", "po", "pa9", "pa2", "pa3", "pa4", "pa8", "pa7", "paa", "aab", "pv",
        "aba", "aaf", "aag", "aah", "aaj", "aak", "aal", "aam", "aan", "aao", "aap", "aas", "aat", "aar", "aac",
        "aau", "aad", "pp", "aav", "aaw", "aax", "aay", "aaz", "abe", "abg", "abh", "abj", "abk", "abi", "abl",
        "abm", "abn", "abo", "abp", "abs", "abr", "py", "abx", "abu", "abt", "aby", "abz", "aca", "acb", "acc",
        "acd", "ace", "acf", "acg", "ach", "aci", "ack", "acm", "acl", "acn",
    ];

    /// <summary>The records that make up a visited town.</summary>
    public static readonly ImmutableArray<string> OfVisitedTown =
        ["p1", "p5", "p3", "p7", "p6", "pe", "pf", "po", "pn", "pa7", "pa2", "aaf"];

    static readonly FrozenDictionary<Type, string> KeyByClass = typeof(RecordKeys).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(RecordKeyAttribute)))
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<RecordKeyAttribute>()!.Key);

    static readonly FrozenDictionary<string, Type> ClassByKey =
        KeyByClass.ToFrozenDictionary(pair => pair.Value, pair => pair.Key);

    public static string Of<T>() where T : IPlayerData => KeyByClass[typeof(T)];

    public static IPlayerData CreateRecord(string key) => (IPlayerData)Activator.CreateInstance(ClassByKey[key])!;
}
