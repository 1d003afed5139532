using System.Collections.Frozen;
using System.Reflection;
using Marks;

namespace Game.User.Records;

/// <summary>The class behind each record key.</summary>
public static class RecordTypes
{
    static readonly FrozenDictionary<Type, string> KeyByClass = Marked.Types<RecordKeyAttribute>(typeof(RecordTypes).Assembly)
        .ToFrozenDictionary(type => type, type => type.GetCustomAttribute<RecordKeyAttribute>()!.Key);

    static readonly FrozenDictionary<string, Type> ClassByKey =
        KeyByClass.ToFrozenDictionary(pair => pair.Value, pair => pair.Key);

    public static string Of<T>() where T : IPlayerData => KeyByClass[typeof(T)];

    public static IPlayerData CreateRecord(string key) => (IPlayerData)Activator.CreateInstance(ClassByKey[key])!;
}
