using System.Collections.Frozen;
using System.Reflection;
using Marks;

namespace Game.User.Registries;

/// <summary>The player's controllers or services by label, created together and started in one fixed order.</summary>
public abstract class PlayerRegistry<TLabel, TPart> where TLabel : struct, Enum where TPart : PlayerPart
{
    static readonly FrozenDictionary<TLabel, Type> Classes = (
        from type in Marked.Types<LabelAttribute<TLabel>>(typeof(TPart).Assembly)
        where type.IsSubclassOf(typeof(TPart))
        from attribute in type.GetCustomAttributes<LabelAttribute<TLabel>>(inherit: false)
        select (attribute.Label, Type: type)).ToFrozenDictionary(entry => entry.Label, entry => entry.Type);

    // A class that serves several labels can only be asked for by label.
    static readonly FrozenDictionary<Type, TLabel> Labels = Classes.GroupBy(pair => pair.Value, pair => pair.Key)
        .Where(labels => labels.Count() == 1)
        .ToFrozenDictionary(labels => labels.Key, labels => labels.Single());

    readonly OrderedDictionary<TLabel, TPart> parts = [];

    protected PlayerRegistry(Player player, IEnumerable<TLabel> order)
    {
        foreach (var label in order.Where(Classes.ContainsKey))
            Add(label, Create(player, label));
    }

    public int Count => parts.Count;

    /// <exception cref="ArgumentException">The label is taken.</exception>
    public void Add(TLabel label, TPart part) => parts.Add(label, part);

    public void Init()
    {
        foreach (var part in parts.Values)
            part.Init();
    }

    public T Get<T>(TLabel label) where T : class => (T)(object)parts[label];

    public T Get<T>() where T : TPart => (T)parts[Labels[typeof(T)]];

    static TPart Create(Player player, TLabel label)
    {
        var type = Classes[label];
        object[] arguments = Labels.ContainsKey(type) ? [player] : [player, label];
        return (TPart)Activator.CreateInstance(type, arguments)!;
    }
}
