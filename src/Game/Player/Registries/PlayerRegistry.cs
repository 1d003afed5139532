using Marks;

namespace Game.User.Registries;

/// <summary>The player's controllers or services by label, created together and started in one fixed order.</summary>
/// <remarks>
/// Labels are held by their numbers. Collections keyed by a label enum are a family of types of their own, with code of
/// their own, for each kind of label: with frozen dictionaries, an ordered one and the queries that built them, the two
/// registries loaded some 350 types, where containers keyed by numbers are shared with the rest of the game. The parts are
/// held as objects, so that controllers and services share their containers with the rest of the game too. For the same reason the registry is not
/// generic over the label's enum: each registry gives its own typed face over the numbers.
/// </remarks>
public abstract class PlayerRegistry<TMark, TPart> where TMark : LabelAttribute where TPart : PlayerPart
{
    /// <summary>A class that serves several labels can only be asked for by label.</summary>
    const int SeveralLabels = -1;

    // The class of each label, and the label of each class (or SeveralLabels), held as objects in tables of the kinds
    // that the rest of the game keys by number and by type: tables between labels and classes were families of their own.
    static readonly IReadOnlyDictionary<int, object> Classes = Discover();

    static readonly IReadOnlyDictionary<Type, object> Labels = LabelsOf(Classes);

    readonly Dictionary<int, object> parts = [];
    readonly List<object> inOrder = [];

    /// <param name="player">Whom the parts serve.</param>
    /// <param name="rank">Where a label's part starts: by rank, and labels of the same rank by number.</param>
    protected PlayerRegistry(Player player, Func<int, int> rank)
    {
        var labels = new List<int>(Classes.Keys);
        labels.Sort((a, b) => rank(a) != rank(b) ? rank(a).CompareTo(rank(b)) : a.CompareTo(b));
        foreach (var label in labels)
            Add(label, Create(player, label));
    }

    public int Count => parts.Count;

    public void Init()
    {
        foreach (PlayerPart part in inOrder)
            part.Init();
    }

    /// <summary>The part that serves a label, or null.</summary>
    protected PlayerPart? Find(int label) => (PlayerPart?)parts.GetValueOrDefault(label);

    /// <summary>The label, as the constructor of a class that serves several labels takes it.</summary>
    protected abstract object Labelled(int label);

    public T Get<T>() where T : TPart =>
        Labels.TryGetValue(typeof(T), out var held) && held is int label && label != SeveralLabels
            ? (T)parts[label]
            : throw new KeyNotFoundException($"{typeof(T).Name} is not registered under one label.");

    /// <exception cref="ArgumentException">The label is taken.</exception>
    protected void Add(int label, TPart part)
    {
        parts.Add(label, part);
        inOrder.Add(part);
    }

    TPart Create(Player player, int label)
    {
        var type = (Type)Classes[label];
        object[] arguments = (int)Labels[type] == SeveralLabels ? [player, Labelled(label)] : [player];
        return (TPart)Activator.CreateInstance(type, arguments)!;
    }

    static Dictionary<int, object> Discover()
    {
        var classes = new Dictionary<int, object>();
        foreach (var type in Marked.Types<TMark>(typeof(TPart).Assembly))
        {
            if (!type.IsSubclassOf(typeof(TPart)))
                continue;
            foreach (var attribute in type.GetCustomAttributes(typeof(TMark), inherit: false))
                classes.Add(((TMark)attribute).Number, type);
        }

        return classes;
    }

    static Dictionary<Type, object> LabelsOf(IReadOnlyDictionary<int, object> classes)
    {
        var labels = new Dictionary<Type, object>();
        foreach (var (label, type) in classes)
            labels[(Type)type] = labels.ContainsKey((Type)type) ? SeveralLabels : label;
        return labels;
    }
}
